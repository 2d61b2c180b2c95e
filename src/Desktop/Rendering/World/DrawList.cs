using System.Runtime.InteropServices;

namespace Bandbox.Desktop;

/// <summary>What one camera sees, in the order to draw it.</summary>
internal sealed class DrawList(MeshCache meshes)
{
    // A pose can reach this many times further from the middle than the mesh at rest.
    private const float PoseReach = 2;

    // Compiled natively, a sort by the entries' own order would make a delegate for their comparer every time.
    private static readonly Comparison<(int Pass, float Place, int Index)> InDrawOrder = static (a, b) => a.CompareTo(b);

    private readonly List<DrawItem> items = [];
    private readonly List<(int Pass, float Place, int Index)> order = [];
    private readonly PoseBounds poses = new();

    public int Count => items.Count;

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(items)[order[place].Index];

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }

    public void Add(in DrawItem item)
    {
        var (pass, place) = item.Order;
        order.Add((pass, place, items.Count));
        items.Add(item);
    }

    public void Add(MeshRenderer renderer, in View view)
    {
        if (renderer.MinQuality > view.Quality.Level || renderer.Tint.A <= 0 || !view.Camera.Layers.Contains(renderer.SceneObject.Layer))
            return;

        var toWorld = Place(renderer, view);
        var centre = Vector3.Transform(renderer.Mesh.Centre, toWorld);
        var halfSize = HalfSize(renderer.Mesh, toWorld);
        var extents = renderer.Skin is null ? View.Spread(renderer.Mesh.Extents, toWorld) : new(halfSize * PoseReach);
        if (!view.Sees(centre, extents))
            return;

        var mesh = renderer.Mesh;
        var share = view.ShareOf(centre, halfSize) * view.Detail;
        foreach (var (belowShare, simpler) in renderer.Simpler)
            mesh = share < belowShare ? simpler : mesh;

        // The box grown for any pose is a quick first test; the bones tell more closely where a figure is now.
        var bounds = (centre, extents);
        if (renderer.Skin is { } skin && poses.Of(mesh, skin) is var (posedCentre, posedExtents))
        {
            bounds = (Vector3.Transform(posedCentre, toWorld), View.Spread(posedExtents, toWorld));
            if (!view.Sees(bounds.centre, bounds.extents))
                return;
        }

        AddSlots(renderer, mesh, toWorld, Vector3.Distance(centre, view.Eye) + halfSize, bounds);
    }

    /// <summary>One triangle of each slot of its coarsest version, whether it is in sight or not.</summary>
    public void AddSample(MeshRenderer renderer) =>
        AddSlots(renderer, renderer.Simpler is [.., var coarsest] ? coarsest.Mesh : renderer.Mesh, renderer.Transform.Matrix, reach: 0, bounds: null, mostIndices: 3);

    public void Sort() => order.Sort(InDrawOrder);

    /// <summary>
    /// Puts every version of each mesh on the card and makes room for all their slots, so that what a camera first sees in
    /// the middle of play costs no more than what it saw before.
    /// </summary>
    /// <param name="room">Items besides the renderers'.</param>
    public void Prepare(IReadOnlyCollection<MeshRenderer> renderers, int room)
    {
        var slots = room;
        foreach (var renderer in renderers)
        {
            slots += renderer.Materials.Length;
            foreach (var mesh in renderer.Simpler.Select(version => version.Mesh).Prepend(renderer.Mesh))
            {
                meshes.Get(mesh);
                if (renderer.Skin is not null)
                    poses.Learn(mesh);
            }
        }

        items.EnsureCapacity(slots);
        order.EnsureCapacity(slots);
    }

    private static Matrix4x4 Place(MeshRenderer renderer, in View view)
    {
        var toWorld = (renderer.Skin?.Transform ?? renderer.Transform).DrawnMatrix;
        if (renderer.FacesCamera)
            toWorld = (Matrix4x4.CreateScale(Scale(toWorld)) * view.Facing) with { Translation = toWorld.Translation };
        if (renderer.MinViewShare > 0 && view.ShareOf(toWorld.Translation, HalfSize(renderer.Mesh, toWorld)) is > 0 and var share && share < renderer.MinViewShare)
            toWorld = Matrix4x4.CreateScale(renderer.MinViewShare / share) * toWorld;

        return toWorld;
    }

    private static Vector3 Scale(in Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    private static float HalfSize(Mesh mesh, in Matrix4x4 toWorld)
    {
        var size = mesh.Extents * Scale(toWorld);
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    private void AddSlots(
        MeshRenderer renderer, Mesh mesh, in Matrix4x4 toWorld, float reach, (Vector3 Centre, Vector3 Extents)? bounds, int mostIndices = int.MaxValue)
    {
        var (buffer, first) = (meshes.Get(mesh), 0);
        for (var slot = 0; slot < Math.Min(mesh.Slots.Length, renderer.Materials.Length); slot++)
        {
            var (count, material) = (mesh.Slots[slot].Length, renderer.Materials[slot]);
            if (count > 0 && material.Color.A > 0)
                Add(new DrawItem(buffer, first, Math.Min(count, mostIndices), material, material.Color * renderer.Tint, toWorld, reach, renderer.Skin, bounds, renderer, slot));
            first += count;
        }
    }
}
