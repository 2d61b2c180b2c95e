namespace Bandbox.Window.Tests;

/// <summary>Names shaped with the game's typeface and the system's fonts, as HarfBuzz gives them.</summary>
public sealed class ShapingTests : IDisposable
{
    private static readonly Font Regular = new(FontWeight.Regular);

    private readonly Typefaces typefaces = new();
    private readonly HeadlessGame game;

    public ShapingTests() => game = new(new() { Fonts = typefaces });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("محمد")]
    [InlineData("علی")]
    public void ArabicLettersTakeTheirJoinedFormsAndReadRightToLeft(string name)
    {
        var word = Shaped(name);
        Assert.Equal(name.Length, word.Count);
        Assert.All(word, glyph => Assert.True(glyph.IsRightToLeft));
        Assert.All(word, glyph => Assert.True(Face(glyph) >= 6, "from a font of the system's"));
        for (var i = 0; i < name.Length; i++)
            Assert.NotEqual(Shaped(name[i].ToString())[0].Id, word.Single(glyph => glyph.Cluster == i).Id);
    }

    [Fact]
    public void AZeroWidthNonJoinerKeepsPersianLettersApartAndIsKept()
    {
        // "mi" then "khaham": without the non-joiner the ye would join the khe and take its middle form.
        const string apart = "می\u200Cخواهم", joined = "میخواهم";
        var (withJoiner, without) = (Shaped(apart), Shaped(joined));
        Assert.NotEqual(YeOf(withJoiner), YeOf(without));
        Assert.Equal(Shaped("می").Single(glyph => glyph.Cluster == 1).Id, YeOf(withJoiner));
        Assert.DoesNotContain(withJoiner, glyph => glyph.Id == Missing());

        static uint YeOf(List<ShapedGlyph> glyphs) => glyphs.Single(glyph => glyph.Cluster == 1).Id;
    }

    [Fact]
    public void IndicAndThaiNamesAreShapedInOneFontWithTheirMarksOnTheirLetters()
    {
        // Ksha is a conjunct: three characters, one glyph.
        var kshama = Shaped("क्षमा");
        Assert.Equal(3, kshama.Count);

        // The vowel sign i is written after its letter and drawn before it.
        var kiran = Shaped("किरण");
        Assert.Equal([0, 0], kiran.Take(2).Select(glyph => glyph.Cluster));
        Assert.NotEqual(Shaped("क")[0].Id, kiran[0].Id);

        // Thai vowel and tone marks sit over their letters and take no room.
        var sawasdee = Shaped("สวัสดี");
        Assert.Equal([false, false, true, false, false, true], sawasdee.Select(glyph => glyph.Advance == 0));

        Assert.All([kshama, kiran, sawasdee], glyphs =>
        {
            Assert.Single(glyphs.Select(Face).Distinct());
            Assert.DoesNotContain(glyphs, glyph => glyph.Id == Missing() || glyph.IsRightToLeft);
        });
    }

    /// <summary>A family joined into one, a face that other fonts draw in outline too, a heart asked for as an emoji.</summary>
    [Theory]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("\U0001F600")]
    [InlineData("\u2764\uFE0F")]
    public void AnEmojiIsOneColourGlyph(string emoji)
    {
        var glyph = Assert.Single(Shaped(emoji));
        Assert.True(typefaces.IsColour(glyph.Id));
        Assert.InRange(glyph.Advance, 0.8f, 1.5f);
    }

    [Fact]
    public void ACombiningAccentIsDrawnAsTheAccentedLetter()
    {
        Assert.Equal(Ids("José"), Ids("Jose\u0301"));
        Assert.Equal(Ids("Zoë"), Ids("Zoe\u0308"));

        // A mark that the letter's font lacks comes from a font that has it.
        var circled = Shaped("Bob\u20DD");
        Assert.DoesNotContain(circled, glyph => glyph.Id == Missing());
        Assert.NotEqual(Face(circled[0]), Face(circled[^1]));

        List<uint> Ids(string text) => [.. Shaped(text).Select(glyph => glyph.Id)];
    }

    [Fact]
    public void APairOfLettersIsKerned()
    {
        var (pair, alone) = (Shaped("AV"), Shaped("A"));
        Assert.Equal(alone[0].Id, pair[0].Id);
        Assert.InRange(alone[0].Advance - pair[0].Advance, 0.02f, 0.2f);
    }

    [Fact]
    public void TheGamesOwnFontsStillShapeOnceTheCollectorHasMovedWhatItHolds()
    {
        // A font file is large enough to be kept with the large objects, which are moved only when asked.
        for (var i = 0; i < 100; i++)
            _ = new byte[200_000];
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);

        foreach (var font in new Font[] { new(FontWeight.Regular), new(FontWeight.Bold, IsItalic: true), new(FontWeight.Black) })
        {
            var glyphs = new List<ShapedGlyph>();
            typefaces.Shape("Bandbox 0-9", font, glyphs);
            Assert.DoesNotContain(glyphs, glyph => glyph.Id == Missing());
        }
    }

    [Fact]
    public void ACharacterNoFontHasIsAQuestionMark() => Assert.Equal([Missing()], Shaped("\U000F0000").Select(glyph => glyph.Id));

    /// <summary>Letters as they are drawn from left to right, through a label.</summary>
    [Theory]
    [InlineData("محمد", "دمحم")]
    [InlineData("Ali محمد", "Aliدمحم")]
    [InlineData("محمد Ali", "Aliدمحم")]
    [InlineData("محمد 12", "12دمحم")]
    [InlineData("Zoë", "Zoë")]
    public void ALabelDrawsEachRunInItsOwnDirection(string name, string leftToRight)
    {
        var canvas = Canvas.Create("Canvas").SceneObject;
        var label = new SceneObject("Name", canvas).Add(new Label { Text = name });
        label.Rect.Place(Anchor.Centre, 0, 0, 600, 60);

        // The first paint sets off the lookup of the fonts it lacks; a later one draws with them.
        Canvas.PaintAll(new GlyphPainter());
        typefaces.WaitForLookups();
        var painter = new GlyphPainter();
        Canvas.PaintAll(painter);
        Assert.Equal(leftToRight, string.Concat(painter.Drawn.OrderBy(glyph => glyph.X).Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))));
    }

    // Shaped once to start the lookup of any font the game's lack, and again once it is done.
    private List<ShapedGlyph> Shaped(string text)
    {
        typefaces.Shape(text, Regular, []);
        typefaces.WaitForLookups();
        var glyphs = new List<ShapedGlyph>();
        typefaces.Shape(text, Regular, glyphs);
        return glyphs;
    }

    private static int Face(ShapedGlyph glyph) => (int)(glyph.Id >> 16);

    private uint Missing() => Shaped("?")[0].Id;

    private sealed class GlyphPainter : IUiPainter
    {
        public List<(int CodePoint, float X)> Drawn { get; } = [];

        public void Begin(Matrix3x2 toScreen, Rect clip, float canvasScale)
        {
        }

        public void DrawPicture(Picture? picture, Rect area, Rect part, Vector2 wholeSize, Color color)
        {
        }

        public void DrawGlyph(uint glyph, int codePoint, float size, float outline, Vector2 origin, Color color, bool isShade)
        {
            if (!isShade)
                Drawn.Add((codePoint, origin.X));
        }
    }
}
