/*
 * Draws the submarines, the mine, the torpedo, the speed and blast effects and the hangar from
 * fixed coordinates, each method on its own canvas size. Later shapes cover earlier ones, so the
 * order of the draw calls decides what shows: shadows and joints come first, then a dark rim, a
 * lighter face over it, and gloss or damage last. The methods keep no state between calls;
 * SpeedTail reuses TorpedoFire, and Hangar takes its trophy picture from the caller. Each returns
 * a new bitmap after its canvas is disposed.
 */
using SkiaSharp;
using static AssetBaker.Submarine.SeaArt;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.Submarine;

/// <summary>The submarine runner's own drawings: the submarines, the sea mine, the torpedo and its fire, the hangar and the sweep.</summary>
internal static class SeaCreatures
{
    /// <summary>A friendly submarine facing right; the damaged one is darker, cracked and patched.</summary>
    public static SKBitmap Submarine(SKColor body, SKColor trim, bool damaged)
    {
        const int w = 440, h = 260;
        var (bitmap, canvas) = New(w, h);
        using (canvas)
        {
            // Damage darkens the hull first and the rim colour is derived from that result, so rim
            // and face keep their contrast in both versions.
            var hull = damaged ? Darker(body, 0.3f) : body;
            var dark = Darker(hull, 0.32f);
            using var shadow = Soft(new SKColor(10, 30, 60, 60), 8);
            canvas.DrawRoundRect(new SKRect(52, 112, 412, 236), 62, 62, shadow);

            // Propeller behind, on the left.
            using var prop = Fill(new SKColor(120, 132, 150));
            canvas.DrawRoundRect(new SKRect(20, 128, 46, 212), 10, 10, prop);
            // The shaft runs to x = 60, past the hull's left edge at 48, so the hull drawn later
            // hides the joint.
            canvas.DrawRect(new SKRect(38, 160, 60, 180), prop);

            // Tower and periscope.
            using var towerRim = Fill(dark);
            using var towerFace = Fill(hull);
            using var periscope = Stroke(new SKColor(110, 120, 140), 12);
            canvas.DrawLine(262, 70, 262, 22, periscope);
            canvas.DrawLine(262, 22, 292, 22, periscope);
            // The tower's lower edge, at 124, lies under the hull, which starts at 100, and its
            // top at 52 covers the foot of the periscope. Drawing the tower after the hull would
            // expose its rounded bottom.
            canvas.DrawRoundRect(new SKRect(178, 52, 296, 124), 24, 24, towerRim);
            canvas.DrawRoundRect(new SKRect(184, 56, 290, 116), 20, 20, towerFace);

            // Hull: rim, face, gloss, trim stripe.
            var body_ = new SKRect(48, 100, 412, 226);
            canvas.DrawRoundRect(body_, 63, 63, towerRim);
            // Shares its top and sides with the rim but ends 12 pixels higher, which leaves the
            // dark colour showing as a shaded belly. The corner radii of 63 and 57 are half of
            // each height, so both ends are fully round.
            canvas.DrawRoundRect(new SKRect(48, 100, 412, 214), 60, 57, towerFace);
            using var stripe = Fill(damaged ? Darker(trim, 0.3f) : trim);
            // A plain rectangle must stay inside the rounded ends: at y = 194 the hull face begins
            // near x = 62, so starting at 70 keeps the stripe's corners from sticking out.
            canvas.DrawRect(new SKRect(70, 178, 392, 194), stripe);
            using var gloss = Fill(new SKColor(255, 255, 255, damaged ? (byte)30 : (byte)80));
            canvas.DrawRoundRect(new SKRect(100, 110, 360, 128), 9, 9, gloss);

            // Round windows.
            using var windowRim = Fill(new SKColor(235, 238, 245));
            using var glass = Fill(damaged ? new SKColor(70, 90, 120) : new SKColor(120, 210, 250));
            using var shine = Fill(new SKColor(255, 255, 255, 200));
            using var crack = Stroke(new SKColor(240, 245, 255), 4);
            foreach (float x in new[] { 170f, 250f, 330f })
            {
                // Rim, glass, shine and crack are stacked in this order. The rim's radius of 24
                // around y = 150 ends at 174, just above the stripe at 178.
                canvas.DrawCircle(x, 150, 24, windowRim);
                canvas.DrawCircle(x, 150, 16, glass);
                canvas.DrawCircle(x - 6, 144, 5, shine);
                if (damaged)
                {
                    // The two strokes meet at (x + 3, 152) to form one bent crack, and their ends
                    // stay within the 16-pixel radius of the glass.
                    canvas.DrawLine(x - 10, 140, x + 3, 152, crack);
                    canvas.DrawLine(x + 3, 152, x - 2, 162, crack);
                }
            }

            // The nose light.
            using var lamp = Fill(damaged ? new SKColor(120, 110, 80) : new SKColor(255, 236, 120));
            canvas.DrawCircle(400, 158, 10, lamp);

            // Soot and plaster go on last so that they lie over the finished paintwork.
            if (damaged)
            {
                using var soot = Soft(new SKColor(30, 30, 40, 120), 10);
                canvas.DrawOval(new SKRect(90, 190, 170, 222), soot);
                canvas.DrawOval(new SKRect(300, 104, 360, 130), soot);
                using var plaster = Fill(new SKColor(250, 232, 200));
                canvas.Save();
                canvas.RotateDegrees(-20, 110, 140);
                canvas.DrawRoundRect(new SKRect(84, 132, 136, 148), 5, 5, plaster);
                // Rotations add up: 50 on top of the earlier -20 leaves this strip at +30 degrees,
                // so the two plasters cross. Both turn about (110, 140), the centre of the strip,
                // and Restore then drops the rotation.
                canvas.RotateDegrees(50, 110, 140);
                canvas.DrawRoundRect(new SKRect(84, 132, 136, 148), 5, 5, plaster);
                canvas.Restore();
            }
        }

        return bitmap;
    }

    /// <summary>A round sea mine with spikes and a blinking light.</summary>
    public static SKBitmap Mine()
    {
        const int s = 256;
        var (bitmap, canvas) = New(s, s);
        using (canvas)
        {
            float c = s / 2f;
            using var spike = Fill(new SKColor(70, 78, 96));
            // Eight spikes stand 45 degrees apart. The tips sit 96 from the centre with a radius
            // of 16, so they reach 112 and leave 16 pixels of margin in the 256-pixel picture; i =
            // 0 gives a tip at (224, 128).
            for (int i = 0; i < 8; i++)
            {
                double a = i * Math.PI / 4;
                float x = c + (float)(Math.Cos(a) * 96), y = c + (float)(Math.Sin(a) * 96);
                canvas.DrawCircle(x, y, 16, spike);
                using var stem = Stroke(new SKColor(70, 78, 96), 16);
                canvas.DrawLine(c, c, x, y, stem);
            }

            using var ball = Fill(new SKColor(52, 60, 80));
            // Drawn after the spikes to hide where the stems meet. Its radius of 78 stops just
            // short of the round tips, which begin at 80.
            canvas.DrawCircle(c, c, 78, ball);
            using var face = Fill(new SKColor(78, 88, 112));
            // Shifted up and left, which makes the dark rim thicker at the lower right. The shift
            // is about 7 pixels, and 68 + 7 is still under 78, so the face never crosses the rim.
            canvas.DrawCircle(c - 4, c - 6, 68, face);
            using var shine = Fill(new SKColor(255, 255, 255, 90));
            canvas.DrawOval(new SKRect(c - 46, c - 58, c - 6, c - 34), shine);
            using var red = Fill(new SKColor(240, 60, 60));
            canvas.DrawCircle(c, c + 8, 16, red);
            using var redShine = Fill(new SKColor(255, 190, 190));
            canvas.DrawCircle(c - 5, c + 3, 5, redShine);
        }

        return bitmap;
    }

    /// <summary>A torpedo pointing left, the way it travels.</summary>
    public static SKBitmap Torpedo()
    {
        const int w = 360, h = 140;
        var (bitmap, canvas) = New(w, h);
        using (canvas)
        {
            using var fin = Fill(new SKColor(200, 60, 60));
            // The tail is mirrored about y = 70 and starts at x = 290, inside the body that ends
            // at 330, so the body must be painted after it.
            var finPath = new SKPathBuilder();
            finPath.MoveTo(290, 70);
            finPath.LineTo(340, 18);
            finPath.LineTo(350, 18);
            finPath.LineTo(340, 70);
            finPath.LineTo(350, 122);
            finPath.LineTo(340, 122);
            finPath.Close();
            canvas.DrawPath(finPath.Detach(), fin);
            using var rim = Fill(new SKColor(96, 106, 124));
            canvas.DrawRoundRect(new SKRect(20, 40, 330, 104), 32, 32, rim);
            using var body = Fill(new SKColor(150, 160, 178));
            canvas.DrawRoundRect(new SKRect(20, 40, 330, 96), 32, 28, body);
            using var nose = Fill(new SKColor(226, 64, 64));
            canvas.DrawRoundRect(new SKRect(16, 40, 92, 104), 32, 32, nose);
            // Squares off the back of the nose: the rounded shape curves over its last 32 pixels,
            // from 60 to 92, and this rectangle fills those corners to give a straight edge
            // against the body.
            canvas.DrawRect(new SKRect(60, 40, 92, 104), nose);
            using var band = Fill(new SKColor(255, 210, 80));
            canvas.DrawRect(new SKRect(200, 40, 216, 104), band);
            using var gloss = Fill(new SKColor(255, 255, 255, 90));
            canvas.DrawRoundRect(new SKRect(50, 50, 300, 60), 5, 5, gloss);
        }

        return bitmap;
    }

    /// <summary>The torpedo's jet: a flame tongue with bubbles, trailing to the right.</summary>
    public static SKBitmap TorpedoFire()
    {
        const int w = 240, h = 120;
        var (bitmap, canvas) = New(w, h);
        using (canvas)
        {
            using var outer = Soft(new SKColor(255, 140, 40, 220), 6);
            var path = new SKPathBuilder();
            // Each QuadTo takes a control point and then an end point. The flame is 60 pixels wide
            // at x = 10 and narrows to a tip at (230, 60); the inner core follows the same axis
            // but ends at 140.
            path.MoveTo(10, 30);
            path.QuadTo(150, 36, 230, 60);
            path.QuadTo(150, 84, 10, 90);
            path.Close();
            canvas.DrawPath(path.Detach(), outer);
            using var inner = Fill(new SKColor(255, 236, 120));
            var core = new SKPathBuilder();
            core.MoveTo(10, 44);
            core.QuadTo(90, 48, 140, 60);
            core.QuadTo(90, 72, 10, 76);
            core.Close();
            canvas.DrawPath(core.Detach(), inner);
        }

        return bitmap;
    }

    /// <summary>The jet behind the submarine during extra speed, pointing left.</summary>
    public static SKBitmap SpeedTail()
    {
        var (bitmap, canvas) = New(300, 160);
        using (canvas)
        {
            // Mirrors about x = 150, so a point at x lands at 300 - x and the flame's tip moves to
            // the left. It must be set before Place, since a transform affects only later drawing;
            // the target rectangle spans 0 to 300 and so maps onto itself.
            canvas.Scale(-1, 1, 150, 80);
            using var fire = TorpedoFire();
            Place(canvas, fire, new SKRect(0, 10, 300, 150));
        }

        return bitmap;
    }

    /// <summary>Speed lines in front of the submarine during extra speed.</summary>
    public static SKBitmap SpeedFront()
    {
        var (bitmap, canvas) = New(220, 240);
        using (canvas)
        {
            using var glow = Soft(new SKColor(160, 240, 255, 200), 8);
            var arc = new SKPathBuilder();
            arc.MoveTo(60, 20);
            // Two curves between the same end points enclose a crescent. At mid-height the outer
            // one reaches x = 135 and the inner one 105, so it is 30 pixels thick there and closes
            // to nothing at the tips.
            arc.QuadTo(210, 120, 60, 220);
            arc.QuadTo(150, 120, 60, 20);
            canvas.DrawPath(arc.Detach(), glow);
            using var line = Stroke(new SKColor(255, 255, 255, 230), 10);
            foreach (float y in new[] { 70f, 120f, 170f })
                canvas.DrawLine(20, y, 110, y, line);
        }

        return bitmap;
    }

    /// <summary>The sonic blast: a tall crescent of sound rings moving right.</summary>
    public static SKBitmap Sweep()
    {
        const int w = 300, h = 1000;
        var (bitmap, canvas) = New(w, h);
        using (canvas)
        {
            // The ovals share a centre at x = -150, off the canvas, so only their right sides
            // show. With each step the arc's right edge moves in by 70 (260, 190, 120) while it
            // gets thinner, fainter and more blurred; alpha goes 230, 170, 110.
            for (int i = 0; i < 3; i++)
            {
                using var ring = Stroke(new SKColor(120, 240, 255, (byte)(230 - (i * 60))), 34 - (i * 8));
                ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 + (i * 3));
                // Angle 0 points right, so starting at -62 and sweeping 124 degrees centres the
                // arc on the direction of travel. Passing false leaves the arc open, without lines
                // to the centre.
                canvas.DrawArc(new SKRect(-560 + (i * 70), 40, 260 - (i * 70), h - 40), -62, 124, false, ring);
            }
        }

        return bitmap;
    }

    /// <summary>The hangar the submarine waits in: a dock with a striped roof, lamps and a sign for the best distance.</summary>
    public static SKBitmap Hangar(SKBitmap trophy)
    {
        const int w = 900, h = 800;
        var (bitmap, canvas) = New(w, h);
        using (canvas)
        {
            using var wall = Fill(new SKColor(92, 112, 140));
            using var wallDark = Fill(new SKColor(66, 82, 108));
            canvas.DrawRect(new SKRect(40, 150, 860, 760), wallDark);
            canvas.DrawRect(new SKRect(60, 160, 840, 760), wall);
            using var rivet = Fill(new SKColor(150, 168, 190));
            // Rivets run from y = 200 to 680, seven on each side, at equal distances from the
            // middle of the picture.
            for (int y = 200; y < 760; y += 80)
            {
                canvas.DrawCircle(84, y, 7, rivet);
                canvas.DrawCircle(816, y, 7, rivet);
            }

            // The bay, lit from inside.
            using var bay = Fill(new SKColor(40, 70, 110));
            canvas.DrawRoundRect(new SKRect(140, 330, 760, 780), 120, 120, bay);
            using var glow = Soft(new SKColor(120, 200, 255, 90), 40);
            canvas.DrawOval(new SKRect(220, 420, 680, 760), glow);

            // Striped roof.
            using var roof = Fill(new SKColor(250, 200, 60));
            canvas.DrawRoundRect(new SKRect(10, 90, 890, 170), 20, 20, roof);
            using var black = Fill(new SKColor(50, 50, 60));
            canvas.Save();
            // Keeps the slanted stripes inside the rounded roof, since each is a plain
            // parallelogram that would spill past the corners.
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(10, 90, 890, 170), 20, 20));
            // Starts at -80 because each stripe leans 80 pixels to the right: the first one's top
            // edge then begins at x = 0, leaving no gap at the left. Stripes are 45 wide in steps
            // of 90, so both colours get equal width.
            for (int x = -80; x < w; x += 90)
            {
                var stripe = new SKPathBuilder();
                stripe.MoveTo(x, 170);
                stripe.LineTo(x + 45, 170);
                stripe.LineTo(x + 125, 90);
                stripe.LineTo(x + 80, 90);
                stripe.Close();
                canvas.DrawPath(stripe.Detach(), black);
            }

            // Must come before the lamps and the sign: the clip covers only y = 90 to 170, and the
            // sign starts at 196, so it would not appear at all.
            canvas.Restore();

            // Lamps.
            using var lamp = Fill(new SKColor(255, 240, 150));
            using var lampGlow = Soft(new SKColor(255, 240, 150, 160), 18);
            foreach (float x in new[] { 200f, 700f })
            {
                canvas.DrawCircle(x, 200, 34, lampGlow);
                canvas.DrawCircle(x, 200, 18, lamp);
            }

            // The sign the best distance is written on, with a trophy.
            using var sign = Fill(new SKColor(255, 250, 235));
            using var signRim = Fill(new SKColor(200, 150, 60));
            canvas.DrawRoundRect(new SKRect(270, 196, 630, 306), 26, 26, signRim);
            canvas.DrawRoundRect(new SKRect(278, 202, 622, 294), 22, 22, sign);
            // The trophy takes the left end of the sign and leaves x = 368 to 622 clear for the
            // distance. The bitmap is only drawn here and stays the caller's to dispose.
            Place(canvas, trophy, new SKRect(288, 208, 368, 288));
        }

        return bitmap;
    }
}
