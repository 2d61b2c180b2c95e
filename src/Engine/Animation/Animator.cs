namespace Bandbox.Engine;

/// <summary>Something that the rules animate by naming a trigger, without knowing what it looks like.</summary>
public abstract class Animator : Component
{
    public abstract bool HasTrigger(string trigger);

    public void SetTrigger(string trigger)
    {
        if (HasTrigger(trigger))
            Play(trigger);
        else
            Log.Exception(new KeyNotFoundException($"'{SceneObject.Name}' has no animation for the trigger '{trigger}'."), this);
    }

    protected abstract void Play(string trigger);
}

/// <summary>Answers each trigger with an effect, usually a tween.</summary>
public sealed class EffectAnimator : Animator
{
    public Dictionary<string, Action> Effects { get; } = [];

    public override bool HasTrigger(string trigger) => Effects.ContainsKey(trigger);

    protected override void Play(string trigger) => Effects[trigger]();
}
