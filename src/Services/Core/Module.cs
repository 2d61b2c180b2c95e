namespace VKP.Core.Modules;

/// <summary>A service in the manager's list. Callers reach it through a static facade that copes with its absence.</summary>
public abstract class Module
{
    public bool isEnabled = true;

    public string Name => GetType().Name;

    /// <summary>Runs once, in list order, a frame after the module before it. It must not change the manager's list.</summary>
    public virtual void Init(VKPManager manager) => isEnabled = true;

    internal void Activate() => OnActivate();

    /// <summary>Runs when the manager wakes, before any module starts: the place to publish an instance.</summary>
    protected abstract void OnActivate();
}
