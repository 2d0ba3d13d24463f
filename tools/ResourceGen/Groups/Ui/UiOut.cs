using SkiaSharp;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>Small output helpers for the menu and board pictures: language and button-state variants.</summary>
internal static class UiOut
{
    public static readonly string[] Langs = ["EN", "VN"];

    /// <summary>Writes a picture and disposes it.</summary>
    public static void Save(AssetWriter w, string path, SKBitmap bmp)
    {
        w.Png(path, bmp);
        bmp.Dispose();
    }

    /// <summary>Draws into a fresh w × h canvas and writes it.</summary>
    public static void Paint(AssetWriter w, string path, int width, int height, Action<SKCanvas> draw)
    {
        var bmp = Common.UiPaint.NewBitmap(width, height);
        using (var c = new SKCanvas(bmp)) draw(c);
        Save(w, path, bmp);
    }

    /// <summary>
    /// A button with words at its four paths (EN-BT, EN-KH, VN-BT, VN-KH), the label chosen by language. With an
    /// <paramref name="inset"/> the face is that much narrower on each side inside the same picture, for buttons
    /// placed so close together that full-width faces would touch.
    /// </summary>
    public static void WordButton(AssetWriter w, IReadOnlyList<string> paths, int width, int height, string en, string vn,
        Common.ButtonTone tone = Common.ButtonTone.Blue, float fontSize = 0, int inset = 0)
    {
        for (int l = 0; l < 2; l++)
            foreach (bool pressed in new[] { false, true })
            {
                var face = Common.UiPaint.ButtonBitmap(width - 2 * inset, height, l == 0 ? en : vn, pressed, tone, fontSize);
                if (inset == 0)
                {
                    Save(w, paths[2 * l + (pressed ? 1 : 0)], face);
                    continue;
                }
                Paint(w, paths[2 * l + (pressed ? 1 : 0)], width, height, c => c.DrawBitmap(face, inset, 0, SKSamplingOptions.Default, null));
                face.Dispose();
            }
    }

    /// <summary>A button without words at its normal and pressed paths, with an icon drawn into the face.</summary>
    public static void IconButton(AssetWriter w, string normal, string pressedPath, int width, int height, Action<SKCanvas, SKRect, bool> icon,
        Common.ButtonTone tone = Common.ButtonTone.Blue, float radius = -1)
    {
        foreach (bool pressed in new[] { false, true })
            Save(w, pressed ? pressedPath : normal,
                Common.UiPaint.ButtonBitmap(width, height, null, pressed, tone, 0, (c, r) => icon(c, r, pressed), radius));
    }
}
