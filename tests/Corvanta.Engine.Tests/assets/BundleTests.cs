/*
 * Sends templates, pictures, atlases and meshes through Bundle.Save and Bundle.Open and checks
 * what comes back, in memory and without a file on disk. SavedPanel supplies the bytes for the
 * template and damage tests, and ReadAtlasOf the pages for the tests of packed pictures. Tests
 * that forge content unseal the envelope, edit the bytes and seal them again, so that the edit
 * gets past the checksum and reaches the reader. Damaged input must end in a BundleException and
 * no other kind.
 */
using System.Text;
using CsCheck;

namespace Corvanta.Engine.Tests;

/// <summary>Saving and loading bundles, whole and damaged.</summary>
public sealed class BundleTests : EngineTest
{
    [Fact]
    public void ATemplateKeepsItsValuesReferencesAndBindingsThroughSavingLoadingAndCopying()
    {
        Bundle bundle = Bundle.Open("panel.bundle", SavedPanel());
        // Closing comes before loading on purpose: the template must stay loadable from a closed
        // bundle.
        bundle.Close();
        SceneObject template = bundle.Load<SceneObject>("Panel")!;
        Panel first = template.Copy().Get<Panel>();
        Panel second = template.Copy().Get<Panel>();

        // The binding was made on the template's own panel. Each copy must have it pointed at
        // itself, so only the first copy records the day, while the picture, being an asset, is
        // shared by both.
        first.Clicked!.Invoke();

        Assert.Equal([DayOfWeek.Friday], first.Picks);
        Assert.Empty(second.Picks);
        Assert.Same(first.Transform.FindChild("Knob"), first.Knob);
        Assert.Same(first.Knob, first.Rows["top"][0].Anchor);
        Assert.True(first.Knob is { LocalPosition.Y: 3, SceneObject: { Layer: 5, IsActiveSelf: false } });
        Assert.Same(first.Picture, second.Picture);
        Assert.Equal([1, 2, 3, 4], first.Picture!.Pixels);
    }

    [Fact]
    public void OnlyAPictureReadFromABundleMayLetGoOfItsPixelsAndThenItCannotChange()
    {
        var made = new Texture(1, 1, [1, 2, 3, 4]);
        var read = (Texture)Bundle.Open("picture.bundle", Bundle.Save("Picture", made)).Root;

        Assert.Equal((false, true), (made.IsDrawnOnly, read.IsDrawnOnly));
        // Pixels made at run time have no file behind them to be read from again, so releasing
        // them is refused.
        Assert.Throws<InvalidOperationException>(made.ReleasePixels);
        read.ReleasePixels();
        Assert.True(read is { IsOnCardOnly: true, Pixels.Length: 0, Width: 1, Height: 1 });
        Assert.Throws<InvalidOperationException>(read.MarkChanged);
        made.MarkChanged();
    }

    [Fact]
    public void ALargePictureStaysPackedUntilItIsAskedForAndUnpacksAgainAfterLettingGo()
    {
        // A megabyte, the least that stays packed, then a page that follows it in the file and must still read right.
        Texture[] made = [Noise(512, 512, seed: 1), Noise(600, 520, seed: 2)];
        Texture[] read = ReadAtlasOf(made);

        Assert.All(read, page => Assert.True(page is { IsPacked: true, IsDrawnOnly: true, HeldPixelBytes: 0 }));
        byte[] unpacked = new byte[read[1].PixelByteCount];
        // UnpackInto fills the caller's buffer and leaves the texture holding nothing, whereas
        // reading Pixels unpacks into the texture itself until ReleasePixels.
        Assert.True(read[1].UnpackInto(unpacked));
        Assert.Equal(made[1].Pixels, unpacked);
        Assert.Equal(0, read[1].HeldPixelBytes);

        Assert.Equal(made[0].Pixels, read[0].Pixels);
        read[0].ReleasePixels();
        // A packed picture is not on the card only, even after the release, because its packed
        // bytes can still be unpacked, as the next read does.
        Assert.True(read[0] is { IsOnCardOnly: false, HeldPixelBytes: 0 });
        Assert.Equal(made[0].Pixels, read[0].Pixels);
        Assert.False(read[0].UnpackInto(unpacked));
    }

    [Fact]
    public void ACutSpriteHoldsOnlyItsRegionAndLeavesItsPackedPagePacked()
    {
        Texture made = Noise(600, 520, seed: 3);
        Texture page = ReadAtlasOf([made])[0];
        var sprite = new Sprite { Name = "Hero", Texture = page, Region = new Rect(10, 20, 30, 40), Density = 2 };

        Sprite cut = sprite.Cut()!;

        // Copies the region by hand, 4 bytes a pixel: row 20 starts at byte (20 * 600 + 10) * 4 =
        // 48040 and gives 120 bytes, and 40 such rows make 4800.
        byte[] region = [.. Enumerable.Range(20, 40).SelectMany(row => made.Pixels.AsSpan(((row * 600) + 10) * 4, 30 * 4).ToArray())];
        Assert.True(cut is { Name: "Hero", Region: { X: 0, Y: 0, Width: 30, Height: 40 }, Density: 2, Texture.IsDrawnOnly: true });
        Assert.Equal(region, cut.Texture.Pixels);
        Assert.Equal(0, page.HeldPixelBytes);

        // One pixel is too small to stay packed, so after the release nothing is left to cut from
        // and Cut returns null.
        var onCard = (Texture)Bundle.Open("small.bundle", Bundle.Save("Small", new Texture(1, 1, [1, 2, 3, 4]))).Root;
        onCard.ReleasePixels();
        Assert.Null(Sprite.Of(onCard).Cut());
    }

    [Fact]
    public void SavingRefusesWhatCouldNotBeLoaded()
    {
        // Knob is declared as never null but is left unset here, and the error has to name it.
        SceneObject unfinished = Template.Build(() => new SceneObject("Panel") { new Panel() });

        Assert.Contains("Knob is unset", Assert.Throws<BundleException>(() => Bundle.Save("UI/Panel", unfinished)).Message);
        Assert.Throws<ArgumentException>(() => Binding.To(() => unfinished.Destroy()));
    }

    /// <summary>
    /// The first row swaps in a type that .NET really has, so a name that merely resolves to a type
    /// is not enough.
    /// </summary>
    [Theory]
    [InlineData("Corvanta.Engine.Tests.BundleTests+Panel", "System.Diagnostics.ProcessModuleCollection", "unknown type")]
    [InlineData("Corvanta.Engine.Texture", "Corvanta.Engine.Routine", "unknown type")]
    [InlineData("Clicked", "Pressed", "unknown field Panel.Pressed")]
    public void AnUnknownNameIsAnErrorThatNamesTheBundle(string name, string replacement, string problem)
    {
        // Latin-1 maps each byte to one character and back, so the binary content survives the
        // trip through a string.
        string content = Encoding.Latin1.GetString(BundleEnvelope.Unseal(SavedPanel()));
        // A name is stored after its length, as 7 and then Clicked, so both are replaced together.
        // With the old length the reader would lose its place before it could judge the name.
        byte[] forged = BundleEnvelope.Seal(
            Encoding.Latin1.GetBytes(content.Replace((char)name.Length + name, (char)replacement.Length + replacement)));

        string message = Assert.Throws<BundleException>(() => Bundle.Open("panel.bundle", forged)).Message;
        Assert.Contains("panel.bundle", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void SizesThatWouldLeadTheRendererPastTheDataAreRefused()
    {
        // The constructors accept these. The first texture needs 16 bytes and has 4. The second
        // needs 2^32 + 4, which wraps round to exactly 4 in 32 bits, so the size must be worked
        // out in wider numbers. The first mesh points at vertex 3 of 0 to 2, and the second claims
        // 6 where there are 3 indices.
        Asset[] forgeries =
        [
            new Texture(2, 2, new byte[4]),
            new Texture((1 << 30) + 1, 1, new byte[4]),
            new RenderTexture(1 << 20, 1),
            new Mesh(new MeshVertex[3], [0, 1, 3], 3),
            new Mesh(new MeshVertex[3], [0, 1, 2], 6),
        ];

        Assert.All(forgeries, forgery => Assert.Throws<BundleException>(() => Bundle.Open("forged", Bundle.Save("Forged", forgery))));
    }

    [Fact]
    public void EveryTruncationAndEveryAlteredByteIsNoticed()
    {
        byte[] saved = SavedPanel();
        for (int at = 0; at < saved.Length; at++)
        {
            byte[] altered = [.. saved];
            // The increment wraps from 255 to 0, so the byte differs whatever it was. The
            // truncations run from an empty array to one byte short.
            altered[at]++;
            Assert.Throws<BundleException>(() => Bundle.Open("altered", altered));
            Assert.Throws<BundleException>(() => Bundle.Open("truncated", saved[..at]));
        }
    }

    [Fact]
    public void ForgedContentWithAValidChecksumLoadsOrFailsCleanly()
    {
        byte[] content = BundleEnvelope.Unseal(SavedPanel());
        // Each sample overwrites one to four bytes at random places. Loading may succeed or throw
        // a BundleException; any other exception fails the test.
        Gen.Select(Gen.Int[0, content.Length - 1], Gen.Byte).Array[1, 4].Sample(
            edits =>
            {
                byte[] forged = [.. content];
                Array.ForEach(edits, edit => forged[edit.Item1] = edit.Item2);
                return Record.Exception(() => Bundle.Open("forged", BundleEnvelope.Seal(forged)).Close()) is null or BundleException;
            },
            iter: 3000,
            threads: 1);
    }

    private static Texture Noise(int width, int height, int seed)
    {
        var texture = new Texture(width, height);
        // Random bytes hardly compress and differ all over, so a misplaced read shows up; the
        // fixed seed makes each run the same.
        new Random(seed).NextBytes(texture.Pixels);
        return texture;
    }

    /// <summary>The pages of an atlas with a sprite on each, as they come out of its bundle.</summary>
    private static Texture[] ReadAtlasOf(Texture[] pages)
    {
        // Sprites are named by page index, which lets the pages be fetched in the order they were
        // given.
        var atlas = new SpriteAtlas { Sprites = [.. pages.Select((page, i) => new Sprite { Name = $"{i}", Texture = page })] };
        var read = (SpriteAtlas)Bundle.Open("atlas.bundle", Bundle.Save("Atlas", atlas)).Root;
        return [.. pages.Select((_, i) => read.GetSprite($"{i}")!.Texture)];
    }

    private static byte[] SavedPanel() => Bundle.Save("UI/Panel", Template.Build(() =>
    {
        var knob = new SceneObject("Knob", new Transform { LocalPosition = new Vector3(0, 3, 0) }) { Layer = 5 };
        knob.SetActive(false);
        var panel = new Panel
        {
            Knob = knob.Transform,
            Picture = new Texture(1, 1, [1, 2, 3, 4]),
            Rows = { ["top"] = [new Row("first", knob.Transform)] },
        };
        // Set after the initializer, since the binding needs the finished panel as its target.
        panel.Clicked = Binding.To(panel.Pick, DayOfWeek.Friday);
        return new SceneObject("Panel") { panel, knob };
    }));

    private sealed record Row(string Title, Transform Anchor);

    /// <summary>
    /// Other tests rely on these names as text: if Clicked or the class is renamed, the forging
    /// test replaces nothing.
    /// </summary>
    private sealed class Panel : Component
    {
        [Stored] public Transform Knob = null!;
        [Stored] public Texture? Picture;
        [Stored] public Binding? Clicked;
        [Stored] public Dictionary<string, List<Row>> Rows = [];

        public List<DayOfWeek> Picks { get; } = [];

        public void Pick(DayOfWeek day) => Picks.Add(day);
    }
}
