namespace Corvanta.Journeys;

/// <summary>What the screens on the way hold of their pictures.</summary>
public sealed class PictureMemoryJourneys
{
    [Fact]
    public async Task TheLoadingScreenHoldsOnlyItsOwnPictureAndAsksForTheOthersToGoOnEitherSide()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            int requests = GraphicsMemory.LetGoRequests;
            UI_Manager.inst.LobbyUIOff();
            Scene_Manager.inst.LoadingNextSceneChange(SceneNames.MainLobby);
            Sprite shown = pilot.WaitFor<Scene_Loding>().LoadingBGImage.Sprite!;
            Assert.Equal(requests + 1, GraphicsMemory.LetGoRequests);

            // The hero's picture is cut out of the atlas, whose other pictures are never unpacked.
            Sprite inAtlas = UI_Manager.inst.LoadingImageSet!.GetSprite(shown.Name)!;
            Assert.Equal(0, inAtlas.Texture.HeldPixelBytes);
            Assert.Equal((inAtlas.Region.Width, inAtlas.Region.Height), (shown.Texture.Width, shown.Texture.Height));
            Assert.Equal(RegionOf(inAtlas), shown.Texture.Pixels);

            pilot.SettleInLobby();
            Assert.Equal(requests + 2, GraphicsMemory.LetGoRequests);
        });
    }

    [Fact]
    public async Task AnEventPictureHoldsNoPixelsOnTheHeapUntilItIsDrawn()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLogin().GuestLogin);
            pilot.Become(new Career());
            Texture picture = pilot.WaitFor<UI_Popup_EventImage>().EventImage.Texture!;

            // Only the downloaded file is kept; the pixels are decoded on their way to the graphics card, or when asked for.
            Assert.True(picture is { IsPacked: true, HeldPixelBytes: 0, IsOnCardOnly: false });
            Assert.True(picture.Pixels.Length == picture.PixelByteCount && picture.Pixels.Any(channel => channel != 0));
        });
    }

    private static byte[] RegionOf(Sprite sprite)
    {
        var (x, y, width, height) = ((int)sprite.Region.X, (int)sprite.Region.Y, (int)sprite.Region.Width, (int)sprite.Region.Height);
        byte[] page = sprite.Texture.Pixels;
        return [.. Enumerable.Range(y, height).SelectMany(row => page.AsSpan(((row * sprite.Texture.Width) + x) * 4, width * 4).ToArray())];
    }
}
