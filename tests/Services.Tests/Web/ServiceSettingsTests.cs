/*
 * Checks how ServiceSettings.Parse lays a JSON text over the default settings, and that a bad text
 * is refused with a message naming the fault.
 */
using VKP;

namespace Bandbox.Services.Tests;

public sealed class ServiceSettingsTests
{
    /// <summary>
    /// The trailing slash of configHost is dropped, and each setting left out must equal its
    /// default.
    /// </summary>
    [Fact]
    public void AFileOverridesOnlyWhatItNames() =>
        Assert.Equal(
            new ServiceSettings { ConfigHost = "http://127.0.0.1:1", ApiToken = "k" },
            ServiceSettings.Parse("""{ "configHost": "http://127.0.0.1:1/", "apiToken": "k" }"""));

    /// <summary>
    /// The name "current" is refused although ServiceSettings has a static Current.
    /// </summary>
    [Theory]
    [InlineData("""{ "configHots": "http://127.0.0.1" }""", "\"configHots\" is not a setting")]
    [InlineData("""{ "current": "x" }""", "\"current\" is not a setting")]
    [InlineData("""{ "apiToken": 5 }""", "\"apiToken\" must be a text")]
    [InlineData("""{ "privacyPolicyUrl": "file:///etc/passwd" }""", "\"privacyPolicyUrl\" must be an http")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{", "not valid JSON")]
    public void ABadFileSaysWhatIsWrong(string json, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => ServiceSettings.Parse(json)).Message);
}
