/*
 * Draws the built part of a skyline. Heights are measured upwards from y 0, x is a building's
 * middle, and depth fades its colours with distance. Blocks scatters plain towers, SteppedTower
 * stacks several narrowing ones, and both rely on Tower, which finishes by calling Windows.
 * Positions come from the shared Chance, so day and night must take the same draws from it; the
 * windows use a stream of their own.
 */
using System.Text;

namespace Bandbox.Scenes;

internal sealed partial class Skyline
{
    /// <summary>
    /// BuildingArt uses this too, so windows near and far glow in one colour.
    /// </summary>
    public static readonly Color WindowLight = Color.Hex(0xffd98a);

    private const uint DarkGlass = 0x3d5578;
    private const float WindowPitchX = 7;
    private const float WindowPitchY = 9;

    /// <summary>A row of ordinary buildings right across the picture.</summary>
    public void Blocks(uint[] colors, float lowest, float tallest, float depth)
    {
        for (var x = 0f; x < Span; x += Chance.Real(38, 66))
        {
            var (width, height, color) = (Chance.Real(36, 58), Chance.Real(lowest, tallest), Chance.Pick(colors));
            // A smaller box standing on the roof, a little off centre.
            Block(x - 4, height, width * Chance.Real(0.25f, 0.6f), Chance.Real(4, 13), Tone(color, depth));
            Tower(x, width, height, color, depth);
        }
    }

    public void Tower(float x, float width, float height, uint color, float depth, uint window = DarkGlass, float foot = 0)
    {
        // The right-hand 24 per cent is a darker side wall. For a width of 50 it is 12 wide, and
        // the windows get 35, centred 6 to the left so that they stay on the front.
        var side = width * 0.24f;
        Block(x, foot, width, height - foot, Tone(color, depth));
        Block(x + (width - side) / 2, foot, side, height - foot, setting.Distant(Color.Hex(color) * new Color(0.64f, 0.68f, 0.8f), depth));
        // A paler ledge that sticks out 1 on each side of the roof.
        Block(x, height - 2.5f, width + 2, 2.5f, setting.Distant(Color.Lerp(Color.Hex(color), Color.White, 0.35f), depth));
        Windows(x - side / 2, foot, width - side - 3, height - foot - 6, window, depth);
    }

    /// <summary>A tower that narrows in setbacks; at night its top is lit up.</summary>
    public void SteppedTower(float x, float width, float height, uint color, float depth, float spire, int steps = 4)
    {
        if (spire > 0)
        {
            Spike(x, height, 9, spire, IsNight ? Floodlit(0xffffff) : Tone(0xdfe4ec, depth));
            Beacon(x, height + spire);
        }

        var foot = 0f;
        // Needs at least two steps, since steps - 1 divides. With four, the tops are at about 0.6,
        // 0.79, 0.93 and 1 of the height, and the widths are 1, 0.76, 0.52 and 0.28 of the full
        // width.
        for (var step = 0; step < steps; step++)
        {
            var top = height * (1 - 0.4f * MathF.Pow(1 - step / (steps - 1f), 1.6f));
            var across = width * (1 - 0.72f * step / (steps - 1));
            Tower(x, across, top, color, depth, foot: foot);
            // Only the upper two sections glow, brightest at their foot.
            if (IsNight && step >= steps - 2)
                Wash(x - across / 2, foot, across, top - foot, (0, WindowLight.WithAlpha(0.85f)), (1, WindowLight.WithAlpha(0.15f)));
            foot = top;
        }
    }

    /// <summary>A grid of panes: all of them by day, the lit ones at night.</summary>
    public void Windows(float x, float foot, float width, float height, uint glass, float depth)
    {
        // A width of 35 gives 5 columns; below 7 there are none, and nothing is painted.
        var (columns, panes) = ((int)(width / WindowPitchX), new StringBuilder());
        var left = x - (columns - 0.45f) * WindowPitchX / 2;

        // Its own stream, so that the buildings stand in the same places by day and by night.
        var lights = new Chance((long)(x * 31 + height));
        // Ribbons come only by day and with the default glass; the last draw is skipped otherwise.
        var (litShare, isRibbed) = (lights.Real(0.4f, 0.75f), !IsNight && glass == DarkGlass && lights.Whole(0, 2) == 0);
        for (var column = 0; column < columns; column++)
        {
            // Goes from the top down. For a ribbon the step is the full height, so the loop runs
            // once and draws one tall strip.
            for (var y = foot + height; y > foot + WindowPitchY / 2; y -= isRibbed ? height : WindowPitchY)
            {
                if (!IsNight || lights.Real(0, 1) < litShare)
                    panes.Append($"M{left + column * WindowPitchX:0} {y:0}h4v{(isRibbed ? -height : -5):0}h-4z");
            }
        }

        var light = lights.Whole(0, 4) == 0 ? Color.Hex(0xc4e4ff) : WindowLight;
        // All panes go into a single path. At night they dim with distance: a depth of 0.4 leaves
        // an alpha of 0.54.
        if (panes.Length > 0)
            Fill(panes.ToString(), IsNight ? light.WithAlpha(1 - depth * 1.15f) : Tone(glass, depth).WithAlpha(glass == DarkGlass ? 0.5f : 0.75f));
    }
}
