using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

/// <summary>All that is far away: a drum with the sky and skyline painted on it, its lid, and the land inside it.</summary>
internal static class Backdrop
{
    private const float Radius = 480;
    private const float Height = Radius * MathF.Tau / 3 * Skyline.Height / Skyline.Width;
    private const int Facets = 48;

    // The skyline takes a third of the way round; the outskirts, mirrored at each join, take the rest.
    private const int SkylineFacets = Facets / 3;
    private const int OutskirtsFacets = SkylineFacets / 2;
    private const int SkylineSlot = 0, OutskirtsSlot = 1, PlainSlot = 2;

    public static ParkPiece Make(ParkSetting setting)
    {
        var mesh = new MeshBuilder(3);
        var up = Vector3.UnitY * Height;
        for (var facet = 0; facet < Facets; facet++)
        {
            var (left, right) = (Foot(facet), Foot(facet + 1));
            var isSkyline = facet < SkylineFacets;
            float Across(int edge) => isSkyline ? edge / (float)SkylineFacets : Maths.PingPong(edge / (float)OutskirtsFacets);

            (mesh.Slot, mesh.Color) = (isSkyline ? SkylineSlot : OutskirtsSlot, Color.White);
            mesh.Quad(left + up, right + up, right, left, new(Across(facet), 0), new(Across(facet + 1), 1));

            (mesh.Slot, mesh.Color) = (PlainSlot, setting.Zenith);
            mesh.Polygon(new MeshPoint(Plate + up * 2, Color: setting.Zenith.Shaded(0.85f)), right + up, left + up);

            mesh.Color = setting.Distant(setting.Park.Land, 0.15f);
            mesh.Quad(left, right, Foot(facet + 1, WallDistance - 1), Foot(facet, WallDistance - 1));
        }

        var plain = new Material { IsLit = false, IsHazy = false };
        return new(mesh.Build("Backdrop"), [plain with { Picture = Skyline.Picture(setting) }, plain with { Picture = Skyline.Outskirts(setting) }, plain]);
    }

    // A little below the field, so that the land never shows through it.
    private static Vector3 Foot(int edge, float radius = Radius) => At(radius, CentreBearing + 60 - edge * 360f / Facets) - Vector3.UnitY;
}
