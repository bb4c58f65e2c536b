/*
 * Draws pieces on an 8 by 4 page and takes them back as a renderer would, checking which are
 * handed over.
 */
namespace Corvanta.Engine.Tests;

/// <summary>Pictures whose pixels only the graphics card holds whole, drawn on in pieces.</summary>
public sealed class PicturePiecesTests : EngineTest
{
    [Fact]
    public void APictureDrawnInPiecesHandsEachPieceOverOnceAndAWipeDropsThoseNotYetTaken()
    {
        Texture page = Texture.DrawnInPieces(8, 4, "Page");
        int version = page.Version;
        page.Draw(new TexturePiece(0, 0, 2, 1, new byte[8]));
        Assert.Equal(8, page.HeldPixelBytes);
        Assert.Equal((false, 1), (page.TakePieces() is var (wiped, taken) ? (wiped, taken.Length) : default));
        Assert.Empty(page.TakePieces().Pieces);

        page.Draw(new TexturePiece(6, 3, 2, 1, new byte[8]));
        // The wipe drops the piece at (6, 3), which nobody has taken, so only the later one at (1,
        // 1) remains.
        page.Wipe();
        page.Draw(new TexturePiece(1, 1, 1, 1, new byte[4]));
        (bool isWiped, TexturePiece[] pieces) = page.TakePieces();
        Assert.True(isWiped);
        Assert.Equal((1, 1), (Assert.Single(pieces).X, pieces[0].Y));
        // Three draws and a wipe each raise the version, so it grows by at least 4.
        Assert.True(page.Version > version + 3);

        // Columns 7 and 8 would pass the last column, 7. The next piece needs 2 * 2 * 4 = 16 bytes
        // and brings 8.
        Assert.Throws<ArgumentOutOfRangeException>(() => page.Draw(new TexturePiece(7, 0, 2, 1, new byte[8])));
        Assert.Throws<ArgumentException>(() => page.Draw(new TexturePiece(0, 0, 2, 2, new byte[8])));
        Assert.Throws<InvalidOperationException>(() => new Texture(1, 1).TakePieces());
    }
}
