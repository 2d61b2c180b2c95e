using static Bandbox.Game.PlayerModelIndexHandler;

namespace Bandbox.Scenes;

public enum HairStyle { Bald, Crop, Curls, Mane, Ponytail, Braids, Locks }

public enum Beard { None, Stubble, Moustache, Goatee, Full }

public enum Mouth { Smile, Grin, Smirk, Set }

public enum FaceMark { None, EyeBlack, Freckles, Glasses, Plaster }

/// <summary>What a player looks like, for the model and the portrait alike.</summary>
/// <param name="Number">On the back of the shirt.</param>
public sealed record Character(string Name, int Number, ModelType Build, Color Skin, Color Hair, HairStyle HairStyle)
{
    public Color Eyes { get; init; } = Color.Hex(0x5A3418);
    public Beard Beard { get; init; }
    public Mouth Mouth { get; init; }
    public FaceMark Mark { get; init; }

    /// <summary>Degrees that the brows dip towards the nose: fierce above 0, mild below.</summary>
    public float Frown { get; init; }

    /// <summary>Sizes, as multiples of the usual.</summary>
    public float Jaw { get; init; } = 1;

    /// <inheritdoc cref="Jaw"/>
    public float Nose { get; init; } = 1;

    public bool IsWoman => Build == ModelType.Girl;
}
