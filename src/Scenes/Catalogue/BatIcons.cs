namespace Bandbox.Scenes;

/// <summary>The bats as flat pictures, for their tiles.</summary>
public static class BatIcons
{
    private const string Outline = "M-58-3.5H-24L14-10H52Q62-10 62 0T52 10H14L-24 3.5H-58Z";

    private static readonly Picture[] All = [.. Bats.All.Select(bat => SvgPicture.Of(bat.Name, 100, 100, () => $"""
        <g transform="translate(50 50) rotate(-45)" stroke-linejoin="round">
          <path d="{Outline}" fill="{bat.Barrel}"/>
          <path d="M16-5H52" stroke="#fff" stroke-opacity="{(bat.IsMetal ? 0.75 : 0.35)}" stroke-width="3" stroke-linecap="round"/>
          <path d="M20-10V10M29-10V10" stroke="{bat.Band}" stroke-width="4.5"/>
          <rect x="-58" y="-3.5" width="30" height="7" fill="{bat.Grip}"/>
          <path d="{Outline}" fill="none" stroke="{Theme.Ink}" stroke-width="3"/>
          <rect x="-62" y="-7" width="7" height="14" rx="3" fill="{bat.Barrel}" stroke="{Theme.Ink}" stroke-width="3"/>
        </g>
        """))];

    public static Picture Of(int bat) => All[bat];
}
