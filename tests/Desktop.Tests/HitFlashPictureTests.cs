/*
 * Feeds single premultiplied pixels through PictureTextures.Whitened and compares the bytes.
 * Because colour is premultiplied, white at coverage 128 is stored as 128 in all four channels,
 * not 255.
 */
using IronColumn.Desktop.Drawing;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Desktop.Tests;

public class HitFlashPictureTests
{
    // Premultiplied pixels in, the flash's white shape out: white at the pixel's own coverage.
    public static TheoryData<byte[], byte[]> Pixels => new()
    {
        { new byte[] { 40, 60, 20, 255 }, new byte[] { 255, 255, 255, 255 } },
        { new byte[] { 10, 5, 0, 128 }, new byte[] { 128, 128, 128, 128 } },
        { new byte[] { 0, 0, 0, 0 }, new byte[] { 0, 0, 0, 0 } },
        { new byte[] { 0, 0, 0, 255 }, new byte[] { 255, 255, 255, 255 } },
    };

    [Theory]
    [MemberData(nameof(Pixels))]
    public void The_flash_keeps_the_shape_and_drops_the_colours(byte[] pixel, byte[] white)
    {
        // A fully transparent second pixel sits beside the tested one and must stay zero, so
        // whitening cannot spill into empty neighbours.
        var image = new RgbaImage(2, 1, pixel.Concat(new byte[] { 0, 0, 0, 0 }).ToArray());
        var result = PictureTextures.Whitened(image).Pixels;
        Assert.Equal(white, result[..4]);
        Assert.Equal(new byte[4], result[4..]);
    }
}
