/*
 * Labels are laid out in fixed rectangles with Place, then judged by their own figures (LineCount,
 * ShownSize, CharacterCount) and by the vertices that Paint returns, four to a character. Two
 * tests skip the label and call Fonts directly, for glyph fallback and for measuring in parallel.
 * The glyph test sets the window size before it places its label, since the pixel grid follows
 * from it.
 */
namespace Corvanta.Engine.Tests;

/// <summary>Fitting, marking up and drawing text.</summary>
public sealed class LabelTests : InterfaceTest
{
    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("Two words wrap here", 2, false)]
    [InlineData("one\r\ntwo", 2, false)]
    [InlineData("Incomprehensibilities", 1, true)]
    [InlineData("AB:CD:EF:01:23:45:67:89", 2, false)]
    [InlineData("games/saves/pins.txt", 2, false)]
    [InlineData("영웅을 뒤로 당겼다가 놓으면 앞으로 힘차게 날아가서 상대를 밀어냅니다", 3, true)]
    public void TextWrapsAndThenShrinksUntilItFits(string text, int lines, bool shrinks)
    {
        Label label = Place(new Label { Text = text }, new Rect(100, 100, 280, 90));

        Assert.Equal((lines, shrinks), (label.LineCount, label.ShownSize < label.Size));
        // The label covers 100 to 380 by 100 to 190, so ink may overhang it by 4 units at the
        // sides and 8 above and below.
        Assert.All(Paint(), vertex => Assert.True(new Rect(96, 92, 288, 106).Contains(new Vector2(vertex.Position.X, vertex.Position.Y))));
    }

    /// <summary>
    /// Tags that are not read count as plain characters: the second text is 1 + 15 + 1 + 8 = 25
    /// long. In the third, neither "&lt;2" nor a colour given by name is a tag, so its 17
    /// characters stay.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<size=60>c</size></color>d", true, 4, 2)]
    [InlineData("a<color=#FF0000>b</color>", false, 25, 0)]
    [InlineData("1 <2 <color=red>x", true, 17, 0)]
    public void OnlyWellFormedTagsAreReadAndOnlyWhenAskedFor(string text, bool readsTags, int characters, int redOnes)
    {
        Label label = Place(new Label { Text = text, ReadsTags = readsTags }, new Rect(0, 0, 1900, 100));

        Assert.Equal(characters, label.CharacterCount);
        Assert.Equal(redOnes * 4, Paint().Count(vertex => vertex.PackedColor == QuadVertex.Pack(new Color(1, 0, 0))));
    }

    [Fact]
    public void WhatTheFirstFontLacksComesFromTheSecond()
    {
        Assert.All("똠×…é", character =>
        {
            using var outline = Fonts.Outline(character, 100);
            using var unknown = Fonts.Outline(0x1F984, 100);
            Assert.False(outline.IsEmpty);
            // A character that both fonts lacked would get the same outline as the unknown one,
            // and so equal bounds.
            Assert.NotEqual(unknown.Bounds, outline.Bounds);
        });
    }

    [Fact]
    public void TextCanBeMeasuredOnManyThreadsAtOnce()
    {
        // The content build draws its posters and labels in parallel; characters never measured before race for the cache.
        int[] characters = [.. Enumerable.Range(0xB000, 3000)];
        var advances = new float[characters.Length];

        Parallel.For(0, characters.Length, new ParallelOptions { MaxDegreeOfParallelism = 16 }, index =>
        {
            using var outline = Fonts.Outline(characters[index], 10);
            advances[index] = Fonts.Advance(characters[index]);
        });

        Assert.Equal(characters.Select(Fonts.Advance), advances);
    }

    [Fact]
    public void GlyphsAreDrawnPixelForPixelAtAnyWindowSize()
    {
        (Screen.Width, Screen.Height) = (1280, 720);
        Place(new Label { Text = "한" }, new Rect(100.3f, 100.3f, 300, 100));
        Step();
        Paint();

        QuadVertex[] glyph = Paint();

        Assert.Equal(MathF.Round(glyph[0].Position.X), glyph[0].Position.X);
        // Texture coordinates times 1024 give texels, so equal widths mean one texel per screen
        // pixel.
        Assert.Equal(glyph[2].Position.X - glyph[0].Position.X, (glyph[2].Uv.X - glyph[0].Uv.X) * 1024, 2);
    }
}
