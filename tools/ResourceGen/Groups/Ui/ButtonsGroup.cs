using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// Every button picture of the boards, the duel, the map and the collection pages: the worded ones in English and
/// Vietnamese, normal (BT) and pressed (KH); the icon buttons (sorting, close, page turns, minimap navigation).
/// Sizes follow the layouts: 214 × 30 for the board rows and side columns (rows 30 apart, column 425..640),
/// 76 × 24 for the hand and monster-zone buttons (78 apart), 74 × 22 for the message-board pair (75 apart),
/// 30 × 30 for the sort, close and minimap buttons, 30 × 53 for the page turns (between the panel title and the sort row, y + 30 .. y + 83).
/// </summary>
public sealed class ButtonsGroup : IAssetGroup
{
    public string Name => "ui-buttons";

    public void Generate(AssetWriter w)
    {
        // message board: confirm and cancel
        // per language: confirm (normal, pressed), then cancel
        var board = Listed.Count(nameof(Controller.nutbangthongbao), 8);
        // The board sets OK and Cancel 75 apart: faces a few units narrower than the 74-wide pictures keep a gap.
        UiOut.WordButton(w, [board[0], board[1], board[4], board[5]], 74, 22, "OK", "Đồng ý", ButtonTone.Green, inset: 3);
        UiOut.WordButton(w, [board[2], board[3], board[6], board[7]], 74, 22, "Cancel", "Hủy", ButtonTone.Red, inset: 3);

        // page turns
        var turns = Listed.Count(nameof(Controller.bonutchuyen), 4);
        UiOut.IconButton(w, turns[0], turns[1], 30, 53, (c, r, p) => Icons.Arrow(c, r, p, 2));
        UiOut.IconButton(w, turns[2], turns[3], 30, 53, (c, r, p) => Icons.Arrow(c, r, p, 3));

        // sorting and the small close button
        // sorting (all normal pictures, then all pressed ones) and the small close button
        Action<SKCanvas, SKRect, bool>[] sorts =
            [Icons.Sword, Icons.Shield, Icons.Star, Icons.Coin, Icons.Experience, Icons.Number, Icons.Sparkle, Icons.Sleeve];
        var sort = Listed.Count(nameof(Controller.bonutsapxep), 2 * sorts.Length);
        for (int i = 0; i < sorts.Length; i++) UiOut.IconButton(w, sort[i], sort[sorts.Length + i], 30, 30, sorts[i]);
        var close = Listed.Count(nameof(Controller.nutthoatnho), 2);
        UiOut.IconButton(w, close[0], close[1], 30, 30, Icons.Cross, ButtonTone.Red);

        // minimap navigation, after the minimap's five pictures
        var nav = Listed.Paths(nameof(Controller.bobandonho));
        UiOut.IconButton(w, nav[5], nav[6], 30, 30, Icons.Map, ButtonTone.Gold);
        UiOut.IconButton(w, nav[7], nav[8], 30, 30, Icons.Cards);
        UiOut.IconButton(w, nav[9], nav[10], 30, 30, Icons.Gear);
        UiOut.IconButton(w, nav[11], nav[12], 30, 30, Icons.Info);

        // lucky gift: available (normal, pressed) and locked, per language
        var gift = Listed.Count(nameof(Controller.nutquamayman), 6);
        for (int l = 0; l < 2; l++)
        {
            string label = l == 0 ? "Lucky gift" : "Quà may mắn";
            string none = l == 0 ? "No gift today" : "Hết quà";
            foreach (bool pressed in new[] { false, true })
                UiOut.Save(w, gift[3 * l + (pressed ? 1 : 0)],
                    UiPaint.ButtonBitmap(214, 30, label, pressed, ButtonTone.Gold, 14, (c, r) => Icons.Gift(c, new SKRect(r.Left + 2, r.Top, r.Left + 26, r.Bottom), pressed, false)));
            UiOut.Save(w, gift[3 * l + 2],
                UiPaint.ButtonBitmap(214, 30, none, false, ButtonTone.Grey, 14, (c, r) => Icons.Lock(c, new SKRect(r.Left + 2, r.Top, r.Left + 26, r.Bottom))));
        }

        // card menu of the collection pages (also the map boards' close)
        Wide(w, nameof(Controller.thaotacbaidung), 0, "Sell", "Bán bài");
        Wide(w, nameof(Controller.thaotacbaidung), 1, "Sleeve", "Bọc bài");
        Wide(w, nameof(Controller.thaotacbaidung), 2, "Destroy", "Hủy bài");
        Wide(w, nameof(Controller.thaotacbaidung), 3, "To exchange", "Đưa đi đổi");
        Wide(w, nameof(Controller.thaotacbaidung), 4, "To fusion", "Đưa đi kết hợp");
        Wide(w, nameof(Controller.thaotacbaidung), 5, "Take out", "Lấy ra");
        Wide(w, nameof(Controller.thaotacbaidung), 6, "Close", "Đóng", ButtonTone.Red);

        // monster zone options
        Small(w, nameof(Controller.thaotaccongthu), 0, "Attack", "Tấn công", ButtonTone.Red);
        Small(w, nameof(Controller.thaotaccongthu), 1, "Switch", "Đổi thế");
        Small(w, nameof(Controller.thaotaccongthu), 2, "Skill", "Kỹ năng", ButtonTone.Gold);
        Small(w, nameof(Controller.thaotaccongthu), 3, "Tribute", "Hiến tế", ButtonTone.Green);

        // duel side column
        Wide(w, nameof(Controller.bonutsanchoi), 0, "End turn", "Kết thúc lượt", ButtonTone.Gold);
        Wide(w, nameof(Controller.bonutsanchoi), 1, "Settings", "Cài đặt");
        Wide(w, nameof(Controller.bonutsanchoi), 2, "Help", "Thông tin");
        Wide(w, nameof(Controller.bonutsanchoi), 3, "Surrender", "Đầu hàng", ButtonTone.Red);

        // hand and support zone options
        Small(w, nameof(Controller.thaotactrentay), 0, "Summon", "Triệu hồi", ButtonTone.Green);
        Small(w, nameof(Controller.thaotactrentay), 1, "Set", "Úp bài");
        Small(w, nameof(Controller.thaotactrentay), 2, "Discard", "Loại bỏ", ButtonTone.Red);

        // turn choice after the coin
        Wide(w, nameof(Controller.bonutchonluot), 0, "Go first", "Đi trước", ButtonTone.Gold);
        Wide(w, nameof(Controller.bonutchonluot), 1, "Go second", "Đi sau");

        // map boards and collection navigation
        Wide(w, nameof(Controller.nutdoibai), 0, "Card exchange", "Đổi bài");
        Wide(w, nameof(Controller.nutkethopbai), 0, "Card fusion", "Kết hợp bài");
        Wide(w, nameof(Controller.nutmuabai), 0, "Card shop", "Mua bài");
        Wide(w, nameof(Controller.nutdoivali), 0, "Suitcase shop", "Đổi vali");
        Wide(w, nameof(Controller.nutdaubai), 0, "Duel", "Đấu bài", ButtonTone.Gold);

        ScrollParts(w);
    }

    private static void Wide(AssetWriter w, string group, int button, string en, string vn, ButtonTone tone = ButtonTone.Blue) =>
        UiOut.WordButton(w, Listed.WordButton(group, button), 214, 30, en, vn, tone, 15);

    private static void Small(AssetWriter w, string group, int button, string en, string vn, ButtonTone tone = ButtonTone.Blue) =>
        UiOut.WordButton(w, Listed.WordButton(group, button), 76, 24, en, vn, tone, 12);

    /// <summary>
    /// The scroll frame's twelve parts: four 20 × 20 arrows (normal, pressed), a 20-wide vertical and a 20-high horizontal track
    /// (stretched along their length by the frame), and 20 × 30 / 30 × 20 thumbs.
    /// </summary>
    private static void ScrollParts(AssetWriter w)
    {
        var d = Listed.Count(nameof(Controller.bothanhcuon), 12);
        int n = 0;
        for (int dir = 0; dir < 4; dir++)
            foreach (bool pressed in new[] { false, true })
            {
                int k = dir;
                UiOut.Save(w, d[n++], UiPaint.ButtonBitmap(20, 20, null, pressed, ButtonTone.Blue, 0, (c, r) => Icons.Arrow(c, SKRect.Inflate(r, 1, 1), pressed, k), 4));
            }
        UiOut.Paint(w, d[n++], 20, 100, c => Track(c, 20, 100, true));
        UiOut.Paint(w, d[n++], 100, 20, c => Track(c, 100, 20, false));
        UiOut.Paint(w, d[n++], 20, 30, c => Thumb(c, 20, 30, true));
        UiOut.Paint(w, d[n], 30, 20, c => Thumb(c, 30, 20, false));
    }

    private static void Track(SKCanvas c, int w, int h, bool vertical)
    {
        // uniform along its length so that stretching keeps it clean
        var colors = new[] { UiColors.Ink, UiColors.Night, UiColors.Navy, UiColors.Night, UiColors.Ink };
        using var p = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), vertical ? new SKPoint(w, 0) : new SKPoint(0, h), colors, null, SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, p);
        using var edge = new SKPaint { Color = UiColors.Alpha(UiColors.Gold, 0.6f) };
        if (vertical) { c.DrawRect(0, 0, 1, h, edge); c.DrawRect(w - 1, 0, 1, h, edge); }
        else { c.DrawRect(0, 0, w, 1, edge); c.DrawRect(0, h - 1, w, 1, edge); }
    }

    private static void Thumb(SKCanvas c, int w, int h, bool vertical)
    {
        var r = new SKRect(1, 1, w - 1, h - 1);
        using (var p = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), vertical ? new SKPoint(r.Right, 0) : new SKPoint(r.Left, 0), [UiColors.GoldLight, UiColors.Gold, UiColors.GoldDark], null, SKShaderTileMode.Clamp),
        })
        {
            if (!vertical)
                p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [UiColors.GoldLight, UiColors.Gold, UiColors.GoldDark], null, SKShaderTileMode.Clamp);
            c.DrawRoundRect(r, 4, 4, p);
        }
        using var s = UiPaint.Stroke(UiColors.Ink, 1f);
        c.DrawRoundRect(SKRect.Inflate(r, -0.5f, -0.5f), 4, 4, s);
        using var g = UiPaint.Stroke(UiColors.Alpha(UiColors.GoldDark, 0.9f), 1f);
        for (int i = -1; i <= 1; i++)
        {
            if (vertical) c.DrawLine(w / 2f - 4, h / 2f + i * 4 + 0.5f, w / 2f + 4, h / 2f + i * 4 + 0.5f, g);
            else c.DrawLine(w / 2f + i * 4 + 0.5f, h / 2f - 4, w / 2f + i * 4 + 0.5f, h / 2f + 4, g);
        }
    }
}
