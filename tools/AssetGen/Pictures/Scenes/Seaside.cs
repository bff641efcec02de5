/*
 * Paints the parts of a seaside picture straight onto a canvas that is passed in. Each method
 * stands alone and keeps no state: it takes a position and size, blends fixed colours with the
 * palette, and lays shapes from back to front. Since later fills cover earlier ones, the order of
 * fills inside a method matters, and so does the order in which a caller paints the parts. Y grows
 * downwards throughout.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>A small seaside town: the pier, lamp posts, a hospital on the front, shops with painted doors.</summary>
public static class Seaside
{
    /// <summary>A pier running from the near left out to <paramref name="endX"/> on the horizon, in perspective.</summary>
    public static void Pier(Canvas c, Palette p, float horizon, float endX, float nearWidth)
    {
        // The near end takes the bottom left corner of the canvas, while the far end is only 24
        // pixels wide, from endX - 10 to endX + 14.
        var deck = Shapes.Polygon(0, c.Height - nearWidth * 0.2f, 0, c.Height, nearWidth, c.Height, endX + 14, horizon + 18, endX - 10, horizon + 16);
        var wood = p.Ground.Mix(Rgba.Hex("#8a6a4a"), 0.5f);
        c.Fill(deck, LinearGradient.Vertical(horizon, c.Height, wood.Mix(p.SkyLow, 0.4f), wood));
        for (var i = 1; i < 14; i++)
        {
            var t = i / 14f;
            var t2 = t * t;
            var y = horizon + 17 + (c.Height - horizon - 17) * t2;
            var left = endX - 10 + (0 - (endX - 10)) * t2;
            var right = endX + 14 + (nearWidth - endX - 14) * t2;
            c.Fill(Shapes.Rect(left, y, right - left, 1 + 3 * t), p.Ink, 0.25f);
            // Posts under the deck's right edge.
            c.Fill(Shapes.Rect(right - 4 * t, y, 3 + 8 * t, 16 + 60 * t), p.Ink.Mix(wood, 0.3f), 0.8f);
        }

        // The rail along the right edge.
        c.Fill(Shapes.Stroke([new(nearWidth, c.Height - 150), new(endX + 14, horizon + 6)], 5), p.Ink, 0.8f);
        // Top, bottom and x all move by the same t2, so each upright's top stays on the straight
        // rail and its foot on the deck's edge. Upright 3 has t = 1/3 and stands one ninth of the
        // way out from the far end.
        for (var i = 1; i < 9; i++)
        {
            var t = i / 9f;
            var t2 = t * t;
            var x = endX + 14 + (nearWidth - endX - 14) * t2;
            var yTop = horizon + 6 + (c.Height - 150 - horizon - 6) * t2;
            var yBottom = horizon + 17 + (c.Height - horizon - 17) * t2;
            c.Fill(Shapes.Rect(x - 1 - 2 * t, yTop, 2 + 4 * t, yBottom - yTop), p.Ink, 0.8f);
        }
    }

    /// <summary>An old-fashioned lamp post, lit or not.</summary>
    public static void Lamp(Canvas c, Palette p, float x, float baseY, float height, bool lit)
    {
        c.Fill(Shapes.Rect(x - height * 0.015f, baseY - height, height * 0.03f, height), p.Ink);
        var head = Shapes.Circle(x, baseY - height, height * 0.06f);
        if (lit)
        {
            // The glow goes down before the head, so the head's own disc stays crisp on top of it.
            c.Glow(head, p.Light, (int)(height * 0.08f), 0.9f);
        }

        c.Fill(head, lit ? p.Light : p.Ink.Mix(p.SkyMid, 0.3f));
    }

    /// <summary>A long white hospital block with rows of windows and a red cross sign.</summary>
    public static void Hospital(Canvas c, Palette p, float x, float y, float w, float h)
    {
        var wall = Rgba.Hex("#eef0ea").Mix(p.SkyLow, 0.2f);
        c.Shadow(Shapes.Rect(x, y, w, h), Rgba.Black.WithAlpha(0.25f), 8, 6, 6);
        c.Fill(Shapes.Rect(x, y, w, h), LinearGradient.Vertical(y, y + h, wall, wall.Shade(0.86f)));
        c.Fill(Shapes.Rect(x - 6, y - 10, w + 12, 12), wall.Shade(0.7f));
        // At least two rows are needed, because the loop stops one short and leaves the bottom row
        // to the door. A height of 200 gives 4 rows, 3 of them with windows.
        var rows = Math.Max(2, (int)(h / 46));
        var cols = Math.Max(3, (int)(w / 40));
        for (var r = 0; r < rows - 1; r++)
        {
            for (var k = 0; k < cols; k++)
            {
                // Columns share the width left after 14 pixels at either side, and each window
                // gives up 12 of its share as a gap. The sizes stay positive only for w above 64
                // and h above 40.
                var wx = x + 14 + k * (w - 28) / cols;
                var wy = y + 16 + r * (h - 20) / rows;
                c.Fill(Shapes.Rect(wx, wy, (w - 28) / cols - 12, h / rows - 20), p.SkyMid.Mix(p.Ink, 0.35f));
            }
        }

        var cx = x + w / 2;
        var doorW = w * 0.16f;
        c.Fill(Shapes.Rect(cx - doorW / 2, y + h - h / rows + 6, doorW, h / rows - 6), p.Ink.Mix(p.SkyMid, 0.4f));
        // Both bars of the cross centre on 1.3 s above the roof slab, so moving one means moving
        // the other.
        var s = h * 0.07f;
        c.Fill(Shapes.Rect(cx - s * 0.3f, y - 10 - s * 2.2f, s * 0.6f, s * 1.8f), Rgba.Hex("#e0413a"));
        c.Fill(Shapes.Rect(cx - s * 0.9f, y - 10 - s * 1.6f, s * 1.8f, s * 0.6f), Rgba.Hex("#e0413a"));
    }

    /// <summary>A narrow shop front: awning, sign board, window of shelves and a door in <paramref name="door"/> colour.</summary>
    public static void Shopfront(Canvas c, Palette p, float x, float y, float w, float h, Rgba door, string sign, bool open)
    {
        var brick = Rgba.Hex("#b86a50").Mix(p.SkyLow, 0.15f);
        c.Fill(Shapes.Rect(x, y, w, h), LinearGradient.Vertical(y, y + h, brick, brick.Shade(0.8f)));
        c.Fill(Shapes.Rect(x + w * 0.05f, y + h * 0.08f, w * 0.9f, h * 0.12f), Rgba.Hex("#1e2a3a"));
        // A letter with its spacing takes 0.95 of its height (5.7 grid units over 6), so the
        // second term shrinks long signs to fit the board. The + 1 also keeps the divisor above
        // zero for an empty sign.
        var letters = Math.Min(h * 0.06f, w * 0.9f / (sign.Length * 0.95f + 1));
        c.Fill(BlockFont.Centred(sign, x + w / 2, y + h * 0.14f - letters / 2, letters, letters * 0.16f), Rgba.Hex("#ffd86a"));
        // Striped awning.
        var awningTop = y + h * 0.22f;
        for (var i = 0; i < 8; i++)
        {
            var sx = x + i * w / 8;
            c.Fill(Shapes.Polygon(sx, awningTop, sx + w / 8, awningTop, sx + w / 8 + 4, awningTop + h * 0.08f, sx + 4, awningTop + h * 0.08f), i % 2 == 0 ? Rgba.Hex("#f4f0e6") : Rgba.Hex("#3c8a7a"));
        }

        var wy = awningTop + h * 0.1f;
        var windowRect = (X: x + w * 0.06f, Y: wy, W: w * 0.5f, H: h * 0.5f);
        c.Fill(Shapes.Rect(windowRect.X, windowRect.Y, windowRect.W, windowRect.H), open ? p.Light.Mix(Rgba.Hex("#f0b060"), 0.5f) : p.SkyMid.Mix(p.Ink, 0.5f));
        for (var shelf = 1; shelf < 4; shelf++)
        {
            var sy = windowRect.Y + windowRect.H * shelf / 4;
            c.Fill(Shapes.Rect(windowRect.X, sy, windowRect.W, 4), p.Ink, 0.7f);
            // Goods stand on the shelf line at sy and stop 10 pixels under the shelf above. Steps
            // of W / 6.5 with widths of W / 8 leave gaps between them.
            for (var k = 0; k < 6; k++)
            {
                var hue = Rgba.Hex(k % 3 == 0 ? "#e65a4a" : k % 3 == 1 ? "#4a8ae6" : "#f2c84a");
                c.Fill(Shapes.Rect(windowRect.X + 8 + k * windowRect.W / 6.5f, sy - windowRect.H / 4 + 10, windowRect.W / 8, windowRect.H / 4 - 10), hue, 0.85f);
            }
        }

        var dx = x + w * 0.64f;
        var dw = w * 0.3f;
        var dy = wy;
        var dh = y + h - wy;
        c.Fill(Shapes.Rect(dx, dy, dw, dh), door);
        c.Fill(Shapes.Rect(dx + dw * 0.15f, dy + dh * 0.1f, dw * 0.7f, dh * 0.3f), p.SkyMid.Mix(p.Ink, 0.4f));
        c.Fill(Shapes.Circle(dx + dw * 0.82f, dy + dh * 0.58f, dw * 0.05f), Rgba.Hex("#d8b04a"));
        var tag = open ? "OPEN" : "CLOSED";
        // The plate is 2.2 letter heights tall and the text starts 0.6 down, which leaves equal
        // margins. CLOSED measures about 5.4 letter heights, or 0.54 of the door, inside a plate
        // of 0.76.
        var th = dw * 0.1f;
        c.Fill(Shapes.RoundRect(dx + dw * 0.12f, dy + dh * 0.44f, dw * 0.76f, th * 2.2f, 4), Rgba.White);
        c.Fill(BlockFont.Centred(tag, dx + dw / 2, dy + dh * 0.44f + th * 0.6f, th, th * 0.2f), open ? Rgba.Hex("#2a9a5a") : Rgba.Hex("#c83a3a"));
    }
}
