namespace Bandbox.Desktop;

/// <summary>One run of triangles in one material.</summary>
/// <param name="Reach">From the eye to its far side. By this a sky or a field sorts behind all that stands in it.</param>
/// <param name="Bounds">An upright box in the world that holds it, posed or not; none for one that may be anywhere.</param>
/// <param name="Source">What it was listed for, with the slot of that one's mesh; none for a trail.</param>
internal readonly record struct DrawItem(
    MeshBuffer Buffer,
    int FirstIndex,
    int IndexCount,
    Material Material,
    Color Color,
    Matrix4x4 ToWorld,
    float Reach,
    SkeletonAnimator? Skin = null,
    (Vector3 Centre, Vector3 Extents)? Bounds = null,
    MeshRenderer? Source = null,
    int Slot = 0)
{
    /// <summary>Solid materials blend too while a tint fades them.</summary>
    public bool IsBlended => Material.Blend is Blend.Alpha or Blend.Additive || Color.A < 1;

    /// <summary>Solids near to far, so that hidden pixels are never shaded; then decals from the lowest up; then the rest far to near.</summary>
    public (int Pass, float Place) Order => IsBlended ? (Material.DecalLevel > 0 ? Material.DecalLevel : int.MaxValue, -Reach) : (0, Reach);

    public Features FeaturesIn(in View view) =>
        When(Material.Picture is not null, Features.Picture)
        | When(Material.IsLit, Features.Lit)
        | When(Material.IsLit && Material.IsTwoSided, Features.TwoSided)
        | When(Material.IsLit && view.Quality.HasShine && Material.Rim + Material.Gloss > 0, Features.Shine)
        | When(Material.IsHazy && view.Lighting.Haze.A > 0, Features.Haze)
        | When(Skin is not null, Features.Skin)
        | When(Material.Blend == Blend.Cutout, Features.Cutout)
        | When(Material.Blend == Blend.Cutout && !IsBlended && view.Quality.Samples > 0, Features.Coverage)
        | When(IsBlended, Material.Blend == Blend.Additive ? Features.Additive : Features.Blended);

    private static Features When(bool applies, Features feature) => applies ? feature : 0;
}
