namespace Bandbox.Scenes;

/// <summary>The one picture that holds a character's face and his kit in a club's colours.</summary>
internal static class KitSheet
{
    public static readonly Patch Trunk = new(0, 0, 320, 192);
    public static readonly Patch Leg = new(0, 192, 144, 192);
    public static readonly Patch Arm = new(144, 192, 112, 192);
    public static readonly Patch Shoe = new(320, 0, 192, 80);
    public static readonly Patch Face = new(256, 192, 256, 192);

    /// <summary>White, for parts that take their colour from the mesh.</summary>
    public static readonly Patch Plain = new(320, 80, 96, 112);

    public static readonly Patch Primary = new(416, 80, 96, 56);
    public static readonly Patch Secondary = new(416, 136, 96, 56);

    private const float Width = 512, Height = 384;

    private static readonly Color Trousers = Color.Hex(0xF7F4EC), Leather = Color.Hex(0x24243A);

    /// <summary>By metres round the head from the nose, and up from its middle. The edges run on round the back.</summary>
    public static Vector2 OnFace(float round, float up) =>
        Face.At(Maths.Clamp01(0.5f + round * 1000 / FacePaint.Size.X), 0.5f - up * 1000 / FacePaint.Size.Y);

    public static Picture Of(Character who, Club club) => SvgPicture.Of($"{who.Name} of the {club.Name}", Width, Height, () => string.Concat(
        Trunk.Draw(new(1600, 900), Shirt(who, club)),
        Leg.Draw(new(720, 900), TrouserLeg(club)),
        Arm.Draw(new(500, 705), Sleeve(who, club)),
        Shoe.Draw(new(380, 200), Cleat(club)),
        Face.Draw(FacePaint.Size, FacePaint.Of(who)),
        Plain.Draw(Vector2.One, Band(0, Color.White)),
        Primary.Draw(Vector2.One, Band(0, club.Primary)),
        Secondary.Draw(Vector2.One, Band(0, club.Secondary))));

    /// <summary>Fills a patch from a height down.</summary>
    private static string Band(float top, Color color) => $"""<rect x="-500" y="{(top == 0 ? -500 : top)}" width="3000" height="2000" fill="{color}"/>""";

    private static string Pinstripes(Club club, float top, float bottom) => !club.HasPinstripes ? "" :
        $"""<path d="{string.Concat(Enumerable.Range(0, 27).Select(stripe => $"M{stripe * 60 + 10} {top}V{bottom}"))}" stroke="{Leather}" stroke-opacity="0.22" stroke-width="7"/>""";

    // Millimetres down from the top of the neck. The chest is at 400 across and the back at 1200.
    private static string Shirt(Character who, Club club)
    {
        var edge = club.Primary.Darker(0.6f);
        var number = $"""x="1200" y="480" font-family="Roboto" font-weight="900" font-size="300" text-anchor="middle" """;
        return $"""
            {Band(0, who.Skin.Shaded(0.86f))}{Band(94, club.Secondary)}{Band(109, club.Primary)}{Pinstripes(club, 109, 630)}
            <path d="M-60 300H50L70 630H-60Z M750 300H850L870 630H730Z M1550 300H1660V630H1530Z" fill="{club.Primary.Darker(0.28f)}"/>
            <path d="M270 94 400 205 530 94Z" fill="{edge}"/>
            <path d="M262 96 400 212 538 96" fill="none" stroke="{club.Secondary}" stroke-width="22"/>
            {club.MarkAt(400, 375, 250)}
            <text {number} fill="{edge}" stroke="{edge}" stroke-width="30" stroke-linejoin="round">{who.Number}</text>
            <text {number} fill="{club.Secondary}">{who.Number}</text>
            {Band(600, club.Primary.Darker(0.2f))}{Band(622, Leather)}{Band(680, Trousers)}{Pinstripes(club, 680, 920)}
            <path d="M230 620v66 M570 620v66 M1020 620v66 M1200 620v66 M1380 620v66" stroke="{Trousers}" stroke-width="20"/>
            <rect x="362" y="628" width="76" height="46" rx="10" fill="none" stroke="{Theme.Gold}" stroke-width="15"/>
            <path d="M400 684V770 M1010 735h120 M1270 735h120" stroke="{Trousers.Darker(0.25f)}" stroke-width="9"/>
            """;
    }

    // The seam of the patch is the outside of the leg.
    private static string TrouserLeg(Club club) =>
        $"""
        {Band(0, Trousers)}{Pinstripes(club, -20, 620)}
        <path d="M0-20V620 M720-20V620" stroke="{club.Primary}" stroke-width="40"/>
        {Band(600, Trousers.Darker(0.12f))}{Band(622, club.Primary)}{Band(672, club.Secondary)}{Band(696, club.Primary)}{Band(716, club.Secondary)}{Band(740, club.Primary)}
        """;

    private static string Sleeve(Character who, Club club) =>
        Band(0, club.Primary) + Band(222, club.Secondary) + Band(252, club.Primary) + Band(268, club.Primary.Darker(0.62f))
        + Band(who.Number % 2 == 0 ? 480 : 340, who.Skin) + Band(615, club.Secondary);

    private static string Cleat(Club club) =>
        $"""
        {Band(0, Leather)}
        <path d="M-30 70H60L50 170H-30Z" fill="{club.Secondary}"/>
        <path d="M175 10 110 150 M225 30 165 150" stroke="{club.Secondary}" stroke-width="22"/>
        {Band(160, Trousers)}
        """;

    /// <summary>A rectangle of the sheet, in pixels. Its paint runs on into a margin, so that neighbours do not bleed in.</summary>
    public sealed record Patch(float Left, float Top, float Across, float Down)
    {
        private const float Margin = 5;

        public Vector2 Middle => At(0.5f, 0.5f);

        private Vector2 Inner => new(Across - 2 * Margin, Down - 2 * Margin);

        public Vector2 At(float u, float v) => (new Vector2(Left + Margin, Top + Margin) + new Vector2(u, v) * Inner) / new Vector2(Width, Height);

        /// <param name="size">Of the patch, in the elements' units.</param>
        public string Draw(Vector2 size, string elements) =>
            $"""
            <clipPath id="p{Left}-{Top}"><rect x="{Left}" y="{Top}" width="{Across}" height="{Down}"/></clipPath>
            <g clip-path="url(#p{Left}-{Top})"><g transform="translate({Left + Margin} {Top + Margin}) scale({Inner.X / size.X} {Inner.Y / size.Y})">{elements}</g></g>
            """;
    }
}
