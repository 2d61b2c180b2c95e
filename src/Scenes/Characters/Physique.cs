using static Bandbox.Game.PlayerModelIndexHandler;

namespace Bandbox.Scenes;

/// <summary>One of the five builds. Girths are multiples of the first's; limbs are equally long in all, so that they share their clips.</summary>
/// <param name="Shoulders">Metres from the spine to each shoulder joint.</param>
/// <param name="Belly">Metres that it stands out.</param>
/// <param name="Rise">Metres added to the trunk's height.</param>
internal sealed record Physique(float Shoulders, float Chest, float Waist, float Hips, float Neck, float Arms, float Legs, float Belly = 0, float Rise = 0)
{
    private static readonly Physique Athlete = new(Shoulders: 0.262f, Chest: 1, Waist: 0.97f, Hips: 1, Neck: 1, Arms: 1, Legs: 1);
    private static readonly Physique Heavy = new(Shoulders: 0.305f, Chest: 1.16f, Waist: 1.45f, Hips: 1.3f, Neck: 1.4f, Arms: 1.2f, Legs: 1.2f, Belly: 0.07f, Rise: -0.02f);
    private static readonly Physique Woman = new(Shoulders: 0.218f, Chest: 0.84f, Waist: 0.78f, Hips: 0.98f, Neck: 0.76f, Arms: 0.8f, Legs: 0.93f, Rise: -0.06f);
    private static readonly Physique Slugger = new(Shoulders: 0.318f, Chest: 1.22f, Waist: 1.03f, Hips: 1.04f, Neck: 1.35f, Arms: 1.3f, Legs: 1.1f, Rise: 0.04f);
    private static readonly Physique Lanky = new(Shoulders: 0.236f, Chest: 0.9f, Waist: 0.85f, Hips: 0.87f, Neck: 0.88f, Arms: 0.84f, Legs: 0.84f, Rise: 0.08f);

    public Skeleton Skeleton => field ??= Rig.For(this);

    public static Physique Of(ModelType type) => type switch
    {
        ModelType.Fat => Heavy,
        ModelType.Girl => Woman,
        ModelType.Main_U1 => Slugger,
        ModelType.Main_U2 => Lanky,
        _ => Athlete,
    };
}
