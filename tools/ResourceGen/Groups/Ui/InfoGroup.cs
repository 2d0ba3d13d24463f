/*
 * Paints the game's help pages as 640 × 480 pictures, three in English and three in Vietnamese.
 * Generate builds both sets of texts as Page records and pairs each with an output name; Draw then
 * lays out one page, and Column stacks the sections of one half from top to bottom. Layout is
 * shared by the two languages, so only the texts differ, and a change to a position affects all
 * six pictures. A section carries its icon as a delegate to one of the Icons methods, which Column
 * calls with the place it has worked out.
 */
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The three help pages (640 × 480, English and Vietnamese). The page-turn buttons stand at the left and right
/// edges (x 0..30 and 610..640), so the text keeps to x 40..600; page 3 leaves room at (40, 420) for the version line.
/// </summary>
public sealed class InfoGroup : IAssetGroup
{
    public string Name => "ui-info";

    /// <summary>
    /// Icon takes a method with exactly the parameters canvas, rectangle and pressed, so Icons.Map
    /// or Icons.Coin fit directly, while Arrow, Lock and Gift would need a lambda around them.
    /// </summary>
    private sealed record Section(Action<SKCanvas, SKRect, bool> Icon, string Head, string Body);

    /// <summary>
    /// Left and Right are the two columns; the order in each array is the order from top to bottom
    /// on the page.
    /// </summary>
    private sealed record Page(string Title, Section[] Left, Section[] Right);

    /// <summary>
    /// Needs three pages from each language method and six output names, since the loop reads
    /// indices 0..2 of the texts and 0..5 of the names.
    /// </summary>
    public void Generate(AssetWriter w)
    {
        var en = English();
        var vn = Vietnamese();
        // The three English pages, then the three Vietnamese ones.
        var pages = Listed.Count(nameof(Controller.trangthongtin), 6);
        for (int i = 0; i < 3; i++)
        {
            // The lambdas capture n, a fresh variable on each pass. Capturing i would share one
            // variable among them, and a lambda run after the loop would see 3.
            int n = i;
            // The English and Vietnamese versions of a page lie three names apart: for i = 1 these
            // two calls write names 1 and 4, both from the second page of their set.
            UiOut.Paint(w, pages[i], 640, 480, c => Draw(c, en[n], n));
            UiOut.Paint(w, pages[3 + i], 640, 480, c => Draw(c, vn[n], n));
        }
    }

    /// <summary>
    /// Paints from back to front: background, panel, title and rule, then the columns, the divider
    /// and the page number. The index is zero-based and serves only for the number at the bottom.
    /// </summary>
    private static void Draw(SKCanvas c, Page page, int index)
    {
        // The bitmap is asked for anew for each page and disposed as soon as it has been drawn.
        using (var bg = BoardsGroup.Background()) c.DrawBitmap(bg, 0, 0, SKSamplingOptions.Default, null);
        // The panel spans x 32..608, which keeps it 2 clear of the page-turn strips on both sides.
        UiPaint.Panel(c, new SKRect(32, 14, 608, 466), 3, 10, new SKColor(0x20, 0x36, 0x66), new SKColor(0x0C, 0x16, 0x30));
        // title ribbon
        UiText.Line(c, page.Title, 320, 40, UiFonts.SerifBold, 22, 520, new SKColor(0xFF, 0xF0, 0xC0), UiColors.Gold, UiColors.Ink, 3f);
        // The rule fades from transparent to gold and back. The gradient's ends, 60 and 580, match
        // the rectangle's left edge and width (60 + 520), so both have to move together or the
        // fade is cut off.
        using (var rule = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(60, 0), new SKPoint(580, 0), [UiColors.Alpha(UiColors.Gold, 0), UiColors.Gold, UiColors.Alpha(UiColors.Gold, 0)], null, SKShaderTileMode.Clamp) })
            c.DrawRect(60, 58, 520, 1.5f, rule);
        // The columns are 248 and 258 wide, with a gap from 300 to 330 that holds the thin divider
        // at 319. They are independent of each other, so one may run longer than its neighbour.
        Column(c, page.Left, 52, 300);
        Column(c, page.Right, 330, 588);
        using (var split = UiPaint.Fill(UiColors.Alpha(UiColors.Gold, 0.3f))) c.DrawRect(319, 76, 1, 360, split);
        // The total is written out as 3 and has to follow the number of pages if that changes. The
        // number stands in the lower right corner, so the right column's text should end above it.
        UiText.Line(c, (index + 1) + " / 3", 566, 448, UiFonts.SansBold, 12, 60, UiColors.Cream, UiColors.GoldLight, UiColors.Ink, 2f);
    }

    /// <summary>
    /// Works with a running y: each section is placed below the end of the one before, so a longer
    /// text pushes down everything after it. The final y is neither returned nor compared with the
    /// panel's bottom edge at 466, so the texts themselves must be short enough for their column.
    /// An empty array draws nothing.
    /// </summary>
    private static void Column(SKCanvas c, Section[] sections, float left, float right)
    {
        float y = 74;
        foreach (var s in sections)
        {
            // The icon box is 18 × 18 and its middle lies at y + 8, the same y the heading is
            // given, which keeps the two in line. False asks for the unpressed look, as these are
            // illustrations and not buttons.
            s.Icon(c, new SKRect(left, y - 1, left + 18, y + 17), false);
            // The heading starts 24 to the right, which is the icon's 18 plus a gap of 6, and its
            // width is reduced by the same 24 so that it ends at the column's right edge.
            UiText.Line(c, s.Head, left + 24, y + 8, UiFonts.SansBold, 14, right - left - 24, UiColors.GoldLight, UiColors.Gold, UiColors.Ink, 2f, false, SKTextAlign.Left);
            // The paragraph's returned y plus a gap of 14 is where the next section begins. The
            // first section starts at 74 and its body at 96; if that returned 150, the second
            // would start at 164.
            y = UiText.Paragraph(c, s.Body, left, y + 22, right - left, UiFonts.Sans, 12.5f, UiColors.Cream, 1.3f) + 14;
        }
    }

    /// <summary>
    /// The position in the array decides the page number and the output name. The figures in the
    /// texts, such as 40 cards, 8000 life points, the soul costs or the $3 and $10 fees, are plain
    /// words and not read from the game, so a change to the rules has to be carried over here and
    /// in Vietnamese by hand.
    /// </summary>
    private static Page[] English() =>
    [
        new("THE WORLD AND THE DUEL",
        [
            new(Icons.Map, "Walking the map", "Tap the ground to walk there. Tap a person to talk: most of them challenge you to a duel, others keep a card shop, a suitcase shop or the exchange and fusion machines."),
            new(Icons.Cards, "Map buttons", "The minimap in the top left corner shows the people around you; tap it to fold it away and tap again to bring it back. The three buttons in the top right corner open deck building, the settings and this help."),
        ],
        [
            new(Icons.Coin, "Starting a duel", "Your deck must hold exactly 40 cards, none of them worn out. Before the duel a coin is tossed: pick a face, and if you guess right you choose whether you go first or second."),
            new(Icons.Star, "The battlefield", "The land around you becomes the field of the duel: sea, wasteland, mountain, forest or grassland. Some races fight better there, others worse."),
            new(Icons.Shield, "Winning", "Both sides start with 8000 life points. Bring your opponent's to 0 to win money and experience. Surrendering counts as a loss."),
        ]),
        new("YOUR TURN",
        [
            new(Icons.Cards, "Drawing", "Your turn starts with a card from your pile while your hand holds fewer than 7 cards. Nobody may attack in the first turn of a duel."),
            new(Icons.Star, "Summoning", "Tap a card in your hand to see its options. Summon puts a monster on the field face up; Set lays it face down in defence. You may summon or set one monster per turn."),
            new(Icons.Experience, "Tributes and souls", "Tap one of your monsters and choose Tribute: it goes to the graveyard and leaves you a soul. Strong monsters cost souls: 1 for 5 or 6 stars, 2 for 7 or 8 stars, 3 for 9 stars or more. Unused souls fade when your turn ends."),
        ],
        [
            new(Icons.Sword, "Attacking", "Tap your monster, choose Attack, then tap the enemy monster to strike. Against a monster in attack position the weaker one is destroyed and its owner loses the difference. Against a defender, a stronger attack destroys it without damage, a weaker one costs you the difference. With no monster in the way the attack hits the life points directly. Experience and attributes add bonus points."),
            new(Icons.Gear, "Position and skills", "Switch turns a monster between attack and defence. Special monsters have a Skill button. Press End turn when you are done."),
        ]),
        new("MAGIC, MACHINES AND MERCHANTS",
        [
            new(Icons.Sparkle, "Spells and traps", "A spell acts when you use it. A trap is set face down; when an enemy attack lands on you, you may spring it, or press End turn to let the attack through."),
            new(Icons.Info, "Fusion in a duel", "A fusion spell lets you pick a monster in your hand. When the other materials of its recipe are at hand too, they all go to the graveyard and the fusion monster rises in their place."),
            new(Icons.Star, "The five pieces", "Five special cards belong together. Hold all five in your hand at the same time and the duel is won at once."),
        ],
        [
            new(Icons.Cards, "Deck building", "Move cards between your deck and your suitcase and sort them as you like. A card's menu lets you sell it, sleeve it (a sleeve stops wear), destroy it or send it to a machine. Look at the lucky gift now and then!"),
            new(Icons.Coin, "Machines and shops", "The exchange turns five cards into one new random card for $3. The fusion machine merges five copies of one card into a single card with all their experience for $10. The merchants sell cards and bigger suitcases."),
        ]),
    ];

    /// <summary>
    /// Mirrors English page by page, with the same icons in the same order and the same number of
    /// sections in each column. Keep the two in step, so that turning to the same page shows the
    /// same subject in either language. Its texts have their own line lengths, so check the fit of
    /// each column separately after an edit.
    /// </summary>
    private static Page[] Vietnamese() =>
    [
        new("THẾ GIỚI VÀ TRẬN ĐẤU",
        [
            new(Icons.Map, "Đi trên bản đồ", "Chạm vào mặt đất để đi tới đó. Chạm vào một người để trò chuyện: phần lớn sẽ thách bạn đấu bài, số khác giữ cửa hàng bài, cửa hàng vali hoặc các cỗ máy đổi bài và kết hợp bài."),
            new(Icons.Cards, "Các nút bản đồ", "Bản đồ nhỏ ở góc trên bên trái cho thấy những người quanh bạn; chạm vào để thu gọn, chạm lần nữa để mở lại. Ba nút ở góc trên bên phải mở trang xây dựng bộ bài, cài đặt và trang hướng dẫn này."),
        ],
        [
            new(Icons.Coin, "Bắt đầu trận đấu", "Bộ bài phải có đúng 40 lá, không lá nào bị mòn hết. Trước trận, một đồng xu được tung: hãy chọn một mặt, nếu đoán đúng bạn được chọn đi trước hay đi sau."),
            new(Icons.Star, "Chiến trường", "Vùng đất quanh bạn trở thành sân đấu: biển, đất hoang, núi, rừng hoặc thảo nguyên. Có chủng tộc chiến đấu tốt hơn ở đó, có chủng tộc lại yếu đi."),
            new(Icons.Shield, "Chiến thắng", "Mỗi bên bắt đầu với 8000 điểm gốc. Đưa điểm của đối thủ về 0 để nhận tiền và kinh nghiệm. Đầu hàng được tính là thua."),
        ]),
        new("LƯỢT CỦA BẠN",
        [
            new(Icons.Cards, "Rút bài", "Đầu lượt bạn rút một lá từ chồng bài nếu trên tay có ít hơn 7 lá. Không ai được tấn công trong lượt đầu tiên của trận đấu."),
            new(Icons.Star, "Triệu hồi", "Chạm vào một lá trên tay để xem các lựa chọn. Triệu hồi đặt quái vật ra sân, mặt ngửa; Úp bài đặt nó úp mặt ở thế thủ. Mỗi lượt bạn được triệu hồi hoặc úp một quái vật."),
            new(Icons.Experience, "Hiến tế và linh hồn", "Chạm vào quái vật của bạn và chọn Hiến tế: nó vào mộ và để lại cho bạn một linh hồn. Quái vật mạnh cần linh hồn: 1 cho 5 hoặc 6 sao, 2 cho 7 hoặc 8 sao, 3 cho 9 sao trở lên. Linh hồn chưa dùng sẽ tan khi hết lượt."),
        ],
        [
            new(Icons.Sword, "Tấn công", "Chạm vào quái vật của bạn, chọn Tấn công rồi chạm vào quái vật đối phương. Gặp quái vật ở thế công, bên yếu hơn bị tiêu diệt và chủ của nó mất phần chênh lệch. Gặp quái vật ở thế thủ, đòn mạnh hơn tiêu diệt nó mà không gây sát thương, đòn yếu hơn khiến bạn mất phần chênh lệch. Khi không có quái vật cản đường, đòn đánh trúng thẳng điểm gốc. Kinh nghiệm và thuộc tính cho thêm điểm thưởng."),
            new(Icons.Gear, "Thế đứng và kỹ năng", "Đổi thế chuyển quái vật giữa thế công và thế thủ. Quái vật đặc biệt có nút Kỹ năng. Bấm Kết thúc lượt khi bạn đã xong."),
        ]),
        new("PHÉP THUẬT, CỖ MÁY VÀ THƯƠNG NHÂN",
        [
            new(Icons.Sparkle, "Phép thuật và cạm bẫy", "Phép thuật có tác dụng khi bạn dùng nó. Cạm bẫy được úp xuống; khi đòn tấn công của đối phương đánh tới, bạn có thể kích hoạt nó, hoặc bấm Kết thúc lượt để đòn đánh đi qua."),
            new(Icons.Info, "Kết hợp trong trận", "Phép kết hợp cho bạn chọn một quái vật trên tay. Khi các nguyên liệu khác của công thức cũng có trên tay, tất cả vào mộ và quái vật kết hợp xuất hiện thay chúng."),
            new(Icons.Star, "Năm mảnh ghép", "Năm lá bài đặc biệt thuộc về nhau. Giữ đủ cả năm trên tay cùng lúc và bạn thắng trận ngay lập tức."),
        ],
        [
            new(Icons.Cards, "Xây dựng bộ bài", "Chuyển bài giữa bộ bài và vali, sắp xếp tùy ý. Trình đơn của mỗi lá cho phép bán, bọc bài (lớp bọc ngăn bài bị mòn), hủy hoặc đưa vào cỗ máy. Thỉnh thoảng hãy xem quà may mắn!"),
            new(Icons.Coin, "Cỗ máy và cửa hàng", "Máy đổi bài biến năm lá bất kỳ thành một lá mới ngẫu nhiên với giá 3$. Máy kết hợp gộp năm lá cùng loại thành một lá giữ toàn bộ kinh nghiệm của chúng với giá 10$. Các thương nhân bán bài và những chiếc vali lớn hơn."),
        ]),
    ];
}
