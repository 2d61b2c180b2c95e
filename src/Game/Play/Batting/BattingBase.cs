namespace Bandbox.Game;

/// <summary>The base of the components that bat.</summary>
public abstract class BattingBase : Component;
