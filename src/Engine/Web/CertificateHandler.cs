using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Bandbox.Engine;

/// <summary>Has the last word on the server certificate of one request.</summary>
public abstract class CertificateHandler
{
    /// <summary>What the system found wrong with the certificate's chain, dates or host name.</summary>
    protected SslPolicyErrors OrdinaryErrors { get; private set; } = SslPolicyErrors.RemoteCertificateNotAvailable;

    /// <returns>True when the connection may proceed.</returns>
    protected abstract bool ValidateCertificate(byte[] certificateData);

    internal bool Check(X509Certificate2? certificate, SslPolicyErrors errors)
    {
        OrdinaryErrors = errors;
        return certificate is not null && ValidateCertificate(certificate.RawData);
    }
}
