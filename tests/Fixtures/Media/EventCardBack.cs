using Fixtures.Images;

namespace Fixtures.Media;

/// <summary>
/// The seeded special event's card back as its media server holds it, drawn as the game draws its own backs at the
/// size a card is drawn (140 × 200 pixels): a white border round a rounded purple field, a gold line inside its edge
/// and rows of gold diamonds, as an RGBA PNG with clear corners.
/// </summary>
public static class EventCardBack
{
    public const int Width = 140;
    public const int Height = 200;

    private static readonly (byte R, byte G, byte B) White = (255, 255, 255);
    private static readonly (byte R, byte G, byte B) Field = (91, 26, 140);
    private static readonly (byte R, byte G, byte B) Gold = (232, 184, 64);

    public static byte[] Picture { get; } = PngEncoder.Encode(Width, Height, 4, Draw());

    private static byte[] Draw()
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var card = Coverage(RoundedRect(px, py, 2, 2, Width - 4, Height - 4, 12));
                var colour = RoundedRect(px, py, 8, 8, Width - 16, Height - 16, 8) > 0 ? White
                    : MathF.Abs(RoundedRect(px, py, 14, 14, Width - 28, Height - 28, 6)) < 1.2f ? Gold
                    : InDiamond(px, py) ? Gold
                    : Field;
                var i = ((y * Width) + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (colour.R, colour.G, colour.B, (byte)(255 * card));
            }
        }

        return pixels;
    }

    // Three columns of five diamonds, 32 apart across and 30 down, inside the gold line.
    private static bool InDiamond(float x, float y)
    {
        for (var row = 0; row < 5; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var (cx, cy) = (38 + (col * 32), 40 + (row * 30));
                if ((MathF.Abs(x - cx) / 8f) + (MathF.Abs(y - cy) / 11f) <= 1)
                {
                    return true;
                }
            }
        }

        return false;
    }

    // The signed distance of a point outside a rounded rectangle (negative inside).
    private static float RoundedRect(float x, float y, float left, float top, float width, float height, float radius)
    {
        var (cx, cy) = (left + (width / 2), top + (height / 2));
        var qx = MathF.Abs(x - cx) - ((width / 2) - radius);
        var qy = MathF.Abs(y - cy) - ((height / 2) - radius);
        var outside = MathF.Sqrt((MathF.Max(qx, 0) * MathF.Max(qx, 0)) + (MathF.Max(qy, 0) * MathF.Max(qy, 0)));
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    }

    // How much of a pixel at the signed distance lies inside: blended over one pixel so that the edge does not step.
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0, 1);
}
