namespace Bandbox.Game;

public partial class ModeButton
{
    /// <summary>Stored by value; the names appear in analytics.</summary>
    public enum Stadium { NewYork, Boston, Chicago, SanFrancisco, LosAngeles }
}
