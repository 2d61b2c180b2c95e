namespace Bandbox.Scenes;

public sealed partial class MeshBuilder
{
    public void Box(Vector3 centre, Vector3 size)
    {
        for (var face = 0; face < 6; face++)
        {
            var sign = face < 3 ? 1 : -1;
            var (outward, up, right) = (centre + Half(face) * sign, Half(face + 1), Half(face + 2) * sign);
            Quad(outward + up - right, outward + up + right, outward - up + right, outward - up - right);
        }

        Vector3 Half(int axis) => Vector3.Zero.WithElement(axis % 3, size[axis % 3] / 2);
    }

    /// <summary>A smooth sheet through rows of points. Seen from the front, rows run upwards and each row to the right.</summary>
    /// <param name="isClosed">Joins each row's last point to its first, as in a tube.</param>
    /// <param name="slotOf">The slot of the cell above and right of a row and column; negative leaves a hole.</param>
    public void Loft(IReadOnlyList<MeshPoint[]> rows, bool isClosed = false, Func<int, int, int>? slotOf = null)
    {
        var (columns, first, slot) = (rows[0].Length, vertices.Count, Slot);
        var cells = (
            from row in Enumerable.Range(0, rows.Count - 1)
            from column in Enumerable.Range(0, isClosed ? columns : columns - 1)
            let next = (column + 1) % columns
            select (row, column, next)).ToArray();

        // Summed by place, so that seams and poles shade as one surface.
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var (row, column, next) in cells)
        {
            Vector3[] corners = [rows[row + 1][column].Position, rows[row + 1][next].Position, rows[row][next].Position, rows[row][column].Position];
            var normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]);
            foreach (var place in corners.Select(Snap).Distinct())
                normals[place] = normals.GetValueOrDefault(place) + normal;
        }

        foreach (var point in rows.SelectMany(row => row))
            Add(point, normals[Snap(point.Position)]);

        foreach (var (row, column, next) in cells)
        {
            Slot = slotOf?.Invoke(row, column) ?? slot;
            if (Slot < 0)
                continue;

            var (below, above) = (first + row * columns, first + (row + 1) * columns);
            Triangle(above + column, above + next, below + next);
            Triangle(above + column, below + next, below + column);
        }

        Slot = slot;
        static Vector3 Snap(Vector3 position) => Vector3.Round(position * 10_000) + Vector3.Zero;
    }

    /// <summary>A smooth sheet from a formula: u runs to the right and v upwards, both from 0 to 1.</summary>
    public void Grid(int across, int up, Func<float, float, MeshPoint> pointAt) =>
        Loft([.. Enumerable.Range(0, up + 1).Select(row =>
            Enumerable.Range(0, across + 1).Select(column => pointAt(column / (float)across, row / (float)up)).ToArray())]);

    /// <summary>Turns a profile, given from the bottom up, about the y axis. A radius of 0 closes an end.</summary>
    public void Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(ring => Ring(sides, new(0, ring.Y, 0), ring.Radius, ring.Radius))], isClosed: true);

    public void Sphere(Vector3 centre, Vector3 radii, int sides = 12, int bands = 8) =>
        Within(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre), () =>
            Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(band => (float.SinPi(band / (float)bands), -float.CosPi(band / (float)bands)))]));

    /// <summary>An open tube between two points.</summary>
    public void Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90, 0, 0)) * Matrix4x4.CreateTranslation(from), () =>
            Lathe(sides, (fromRadius, 0), (toRadius, Vector3.Distance(from, to))));

    /// <summary>A level ellipse in the order that <see cref="Loft"/> wants, from +x towards +z.</summary>
    public static MeshPoint[] Ring(int sides, Vector3 centre, float radiusX, float radiusZ) =>
        [.. Enumerable.Range(0, sides).Select(side =>
            new MeshPoint(centre + new Vector3(radiusX * float.CosPi(2f * side / sides), 0, radiusZ * float.SinPi(2f * side / sides))))];
}
