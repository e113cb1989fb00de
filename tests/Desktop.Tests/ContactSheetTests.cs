using IronColumn.Desktop.Capture;

namespace IronColumn.Desktop.Tests;

public class ContactSheetTests
{
    private static byte[] Solid(int w, int h, byte r, byte g, byte b, byte a = 255)
    {
        var px = new byte[w * h * 4];
        for (int i = 0; i < px.Length; i += 4) (px[i], px[i + 1], px[i + 2], px[i + 3]) = (r, g, b, a);
        return px;
    }

    private static (byte r, byte g, byte b) At(ContactSheet s, int x, int y)
    {
        int i = (y * s.Width + x) * 4;
        return (s.Pixels[i], s.Pixels[i + 1], s.Pixels[i + 2]);
    }

    [Theory]
    [InlineData(0, 40, 40)]        // small: drawn at its own size in the first cell's centre
    [InlineData(5, 1024, 64)]      // wide: shrunk to the cell, aspect kept
    [InlineData(47, 64, 2000)]     // tall, in the last cell of the page
    public void A_picture_lands_centred_in_its_cell_and_never_outside_it(int slot, int w, int h)
    {
        var sheet = new ContactSheet();
        for (int i = 0; i < slot; i++) sheet.Add("pad" + i, 4, 4, Solid(4, 4, 0, 0, 0, 0));
        sheet.Add("Test/Red", w, h, Solid(w, h, 250, 10, 10));
        int cx = slot % ContactSheet.Columns * ContactSheet.Cell + ContactSheet.Cell / 2;
        int cy = slot / ContactSheet.Columns * (ContactSheet.Cell + ContactSheet.Label) + ContactSheet.Cell / 2;
        Assert.Equal((250, 10, 10), At(sheet, cx, cy));
        // The cell's corner keeps the checkerboard: a big picture was shrunk, not cropped over its neighbours.
        Assert.NotEqual((250, 10, 10), At(sheet, cx - ContactSheet.Cell / 2 + 2, cy - ContactSheet.Cell / 2 + 2));
        Assert.Equal(slot == ContactSheet.PerPage - 1, sheet.Full);
    }

    [Fact]
    public void Each_cell_prints_its_name_under_the_picture()
    {
        var sheet = new ContactSheet();
        sheet.Add("Arms/Explosion", 8, 8, Solid(8, 8, 0, 0, 0, 0));
        int lit = 0;
        for (int y = ContactSheet.Cell; y < ContactSheet.Cell + ContactSheet.Label; y++)
            for (int x = 0; x < ContactSheet.Cell; x++)
                if (At(sheet, x, y).r > 200) lit++;
        Assert.InRange(lit, 60, 1500);
    }
}
