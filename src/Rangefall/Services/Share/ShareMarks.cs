using QRCoder;
using Rangefall.Art;
using Rangefall.Art.Modelling;

namespace Rangefall.Services.Share;

/// <summary>What is stamped on a shared picture, so that whoever sees it can find the game.</summary>
public static class ShareMarks
{
    private const int PixelsPerModule = 4;

    private static readonly Lazy<Texture> _logo =
        new(() => new Portrait(300, 116) { Yaw = 0, Pitch = 0, Fill = 0.99f }.Of(Art.Branding.Logo.Model).Texture);

    public static Texture Logo => _logo.Value;

    /// <summary>The QR code of a link, in ink on white, with the quiet rim that scanners need.</summary>
    public static Texture Code(string link)
    {
        using var code = QRCodeGenerator.GenerateQrCode(link, QRCodeGenerator.ECCLevel.L);
        var side = code.ModuleMatrix.Count * PixelsPerModule;
        var texture = new Texture(side, side);
        for (var i = 0; i < side * side; i++)
        {
            var isDark = code.ModuleMatrix[i / side / PixelsPerModule][i % side / PixelsPerModule];
            texture.Pixels[i] = Color32.From(isDark ? Palette.Ink : Color.White);
        }

        return texture;
    }
}
