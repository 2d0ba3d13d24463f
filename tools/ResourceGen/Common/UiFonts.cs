using SkiaSharp;

namespace Tavrel.ResourceGen.Common;

/// <summary>The DejaVu faces, opened by path (they cover Vietnamese) and kept open for the run.</summary>
public static class UiFonts
{
    public const string Folder = "/usr/share/fonts/truetype/dejavu/";
    private static readonly Dictionary<string, SKTypeface> Open = new();

    public static SKTypeface Sans => Get("DejaVuSans.ttf");
    public static SKTypeface SansBold => Get("DejaVuSans-Bold.ttf");
    public static SKTypeface SansCondensedBold => Get("DejaVuSansCondensed-Bold.ttf");
    public static SKTypeface Serif => Get("DejaVuSerif.ttf");
    public static SKTypeface SerifBold => Get("DejaVuSerif-Bold.ttf");

    /// <summary>A face by file name inside the DejaVu folder; fails loudly if the file is missing so no picture silently uses a fallback.</summary>
    public static SKTypeface Get(string file)
    {
        lock (Open)
        {
            if (Open.TryGetValue(file, out var tf)) return tf;
            tf = SKTypeface.FromFile(Path.Combine(Folder, file))
                 ?? throw new FileNotFoundException("font not found", Path.Combine(Folder, file));
            Open[file] = tf;
            return tf;
        }
    }
}
