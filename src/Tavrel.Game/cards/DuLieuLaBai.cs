/*
 * Keeps the bilingual names and rule texts of the cards in one read-only table and hands them out
 * by id. A lookup tests the id against the table's length, then indexes the row directly; an id
 * outside the table gives a fallback instead of an exception, so callers need no range check of
 * their own. Both lookups return the joined text with its ";" and "|" marks still in it, and
 * splitting out a language or a line is left to the caller. The texts only describe effects in
 * prose: nothing here applies them, so a number changed in a text changes what the player reads
 * and no rule.
 */
namespace Tavrel.Game;

/// <summary>
/// Names and card texts of the 171 card kinds, row i for id i. Each is one text "English;Vietnamese"
/// (no ";" inside either half; "|" breaks a line on the panel). An empty text means the card has none.
/// </summary>
public static class DuLieuLaBai
{
    /// <summary>Name of the face-down placeholder card.</summary>
    public const string TenLaBaiUp = "null;null";

    /// <summary>
    /// A row's position is its id; the number in the comment beside it is only a reading aid that
    /// nothing checks. A row inserted or removed in the middle therefore shifts every later card to
    /// another id, while one added at the end leaves the rest alone. Card names are also written
    /// out inside other rows' texts: renaming row 8 means editing its own name and text, row 50 and
    /// row 54, in both languages. Both halves carry their own "|" breaks, as row 50 does: the
    /// skill, then the fusion line, once in English and again in Vietnamese.
    /// </summary>
    private static readonly (string ten, string thongtin)[] Dong =
    [
        /* 0 */ ("Thornwing Mantis;Bọ Ngựa Cánh Gai", ""),
        /* 1 */ ("Gloomhide Stalker;Kẻ Rình Da Xám", ""),
        /* 2 */ ("Gale Wyrmling;Rồng Non Gió Lốc", ""),
        /* 3 */ ("Night Sage Orvane;Pháp Sư Đêm Orvane", ""),
        /* 4 */ ("Candlewick Hexer;Phù Thủy Bấc Nến", ""),
        /* 5 */ ("Stonecaller Mage;Pháp Sư Gọi Đá", ""),
        /* 6 */ ("Granite Vanguard;Tiên Phong Đá Hoa", ""),
        /* 7 */ ("Cragrun Raptor;Khủng Long Vách Đá", ""),
        /* 8 */ ("Cindermaw Drake;Rồng Lửa Than Hồng",
            "Fusion material: Cindermaw Drake + Hourglass Conjurer make Hourfire Dragon with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Rồng Lửa Than Hồng + Thuật Sĩ Đồng Hồ Cát tạo thành Rồng Lửa Khắc Giờ bằng phép Lò Dung Hợp."),
        /* 9 */ ("Delvewyrm;Rồng Đào Hầm", ""),
        /* 10 */ ("Ravager Wyrm Khazul;Rồng Tàn Phá Khazul",
            "Fusion material: Ravager Wyrm Khazul + Skullbow Reaver make Bonewyrm Marauder with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Rồng Tàn Phá Khazul + Cung Thủ Đầu Lâu tạo thành Rồng Xương Cướp Phá bằng phép Lò Dung Hợp."),
        /* 11 */ ("Pyrevane Dragon;Rồng Giàn Hỏa",
            "Fusion material: Pyrevane Dragon + Titan Breaker Gorm make Titanwing Dragon with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Rồng Giàn Hỏa + Khổng Lồ Phá Núi Gorm tạo thành Rồng Cánh Khổng Lồ bằng phép Lò Dung Hợp."),
        /* 12 */ ("Duskscale Drake;Rồng Vảy Hoàng Hôn", ""),
        /* 13 */ ("Dawnspire Dragon;Rồng Tháp Bình Minh",
            "Fusion material: three Dawnspire Dragons make Dawnspire Sovereign with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: ba Rồng Tháp Bình Minh tạo thành Long Vương Tháp Bình Minh bằng phép Lò Dung Hợp."),
        /* 14 */ ("Brutehorn Raider;Kẻ Cướp Sừng Thô", ""),
        /* 15 */ ("Underdark Cutthroat;Sát Thủ Lòng Đất",
            "Fusion material: Underdark Cutthroat + Deep Earth Hermit make Deepdelve Horror with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Sát Thủ Lòng Đất + Ẩn Sĩ Lòng Đất tạo thành Quái Vật Vực Thẳm bằng phép Lò Dung Hợp."),
        /* 16 */ ("Hollow Siege Engine;Cỗ Máy Công Thành Rỗng", ""),
        /* 17 */ ("Voltmire Eel;Lươn Bão Đầm Lầy", ""),
        /* 18 */ ("Furnace Airship;Phi Thuyền Lò Rèn", ""),
        /* 19 */ ("Mudskin Slinger;Kẻ Ném Đá Da Bùn", ""),
        /* 20 */ ("Scrubdash Runner;Khủng Long Chạy Bụi", ""),
        /* 21 */ ("Ironroot Warlord;Lãnh Chúa Rễ Sắt", ""),
        /* 22 */ ("Ravenmantle Knight;Kỵ Sĩ Quạ", ""),
        /* 23 */ ("Coralcoil Serpent;Rắn Biển San Hô", ""),
        /* 24 */ ("Skullbow Reaver;Cung Thủ Đầu Lâu",
            "Fusion material: Ravager Wyrm Khazul + Skullbow Reaver make Bonewyrm Marauder with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Rồng Tàn Phá Khazul + Cung Thủ Đầu Lâu tạo thành Rồng Xương Cướp Phá bằng phép Lò Dung Hợp."),
        /* 25 */ ("Lava Crawler Dragon;Rồng Bò Dung Nham", ""),
        /* 26 */ ("Skarrow Roc;Đại Bàng Bão Tố", ""),
        /* 27 */ ("Ashen Brawler;Đấu Sĩ Tro Tàn", ""),
        /* 28 */ ("Greystone Quarry Guard;Lính Canh Mỏ Đá", ""),
        /* 29 */ ("Burrowhorn Beetle;Bọ Cánh Cứng Đào Hang", ""),
        /* 30 */ ("Nareth the Eclipse Warlock;Pháp Sư Nhật Thực Nareth", ""),
        /* 31 */ ("Gnashgrin Ghoul;Quỷ Đói Nhe Răng", ""),
        /* 32 */ ("Clayborn Brute;Người Đất Sét", ""),
        /* 33 */ ("Vellwind Hawk;Chim Ưng Săn Mồi", ""),
        /* 34 */ ("Spitbramble;Bụi Gai Phun Độc", ""),
        /* 35 */ ("Somnel the Dreamweaver;Somnel Người Dệt Mộng", ""),
        /* 36 */ ("Shade Apprentice;Học Trò Bóng Tối", ""),
        /* 37 */ ("Grimpit Fighter;Võ Sĩ Hố Sâu", ""),
        /* 38 */ ("Shellback Grub;Ấu Trùng Mai Cứng",
            "Fusion material: Shellback Grub + Sylkhive Drone make Hive Empress Sylk with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Ấu Trùng Mai Cứng + Ong Thợ Tổ Lớn tạo thành Nữ Hoàng Tổ Sâu Sylk bằng phép Lò Dung Hợp."),
        /* 39 */ ("Grove Sentinel;Lính Gác Lùm Cây",
            "Fusion material: Grove Sentinel + Blacksmith Brawler make Blazeheart Champion with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Lính Gác Lùm Cây + Thợ Rèn Đấu Sĩ tạo thành Nhà Vô Địch Tim Lửa bằng phép Lò Dung Hợp."),
        /* 40 */ ("Pteron Glider;Dực Long Lượn Gió", ""),
        /* 41 */ ("Tuskrush Charger;Khủng Long Ngà Húc", ""),
        /* 42 */ ("Spinecrest Stomper;Khủng Long Mào Gai", ""),
        /* 43 */ ("Boulderspit Saur;Long Phun Đá", ""),
        /* 44 */ ("Titan Breaker Gorm;Khổng Lồ Phá Núi Gorm",
            "Fusion material: Pyrevane Dragon + Titan Breaker Gorm make Titanwing Dragon with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Rồng Giàn Hỏa + Khổng Lồ Phá Núi Gorm tạo thành Rồng Cánh Khổng Lồ bằng phép Lò Dung Hợp."),
        /* 45 */ ("Glimmerwick Mystic;Pháp Sư Đèn Lồng", ""),
        /* 46 */ ("Flarecrest Wyvern;Phi Long Hỏa Quang", ""),
        /* 47 */ ("Thornby Militia;Dân Quân Làng Thornby", ""),
        /* 48 */ ("Brenmoor Spearman;Lính Giáo Brenmoor", ""),
        /* 49 */ ("Rockjaw Gyrocopter;Trực Thăng Hàm Đá", ""),
        /* 50 */ ("Hourglass Conjurer;Thuật Sĩ Đồng Hồ Cát",
            "Skill (every turn): a random side is struck and all its monsters are destroyed, this card too when the side is yours. Needs an opponent monster."
            + "|Fusion material: Cindermaw Drake + Hourglass Conjurer make Hourfire Dragon with the spell Melding Crucible."
            + ";Kỹ năng (mỗi lượt): một bên ngẫu nhiên bị trúng đòn và mọi quái vật của bên đó bị tiêu diệt, kể cả lá bài này nếu đó là bên của bạn. Cần đối thủ có quái vật."
            + "|Nguyên liệu dung hợp: Rồng Lửa Than Hồng + Thuật Sĩ Đồng Hồ Cát tạo thành Rồng Lửa Khắc Giờ bằng phép Lò Dung Hợp."),
        /* 51 */ ("Siege Cannon Golem;Người Máy Đại Bác",
            "Skill (every turn): fire at one opponent monster: one time in three it is destroyed."
            + ";Kỹ năng (mỗi lượt): bắn vào một quái vật của đối thủ: cứ ba lần thì có một lần nó bị tiêu diệt."),
        /* 52 */ ("Deepdelve Horror;Quái Vật Vực Thẳm",
            "Fusion of Underdark Cutthroat + Deep Earth Hermit from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ Sát Thủ Lòng Đất + Ẩn Sĩ Lòng Đất trên tay, bằng phép Lò Dung Hợp."),
        /* 53 */ ("Blazeheart Champion;Nhà Vô Địch Tim Lửa",
            "Fusion of Grove Sentinel + Blacksmith Brawler from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ Lính Gác Lùm Cây + Thợ Rèn Đấu Sĩ trên tay, bằng phép Lò Dung Hợp."),
        /* 54 */ ("Hourfire Dragon;Rồng Lửa Khắc Giờ",
            "Fusion of Cindermaw Drake + Hourglass Conjurer from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ Rồng Lửa Than Hồng + Thuật Sĩ Đồng Hồ Cát trên tay, bằng phép Lò Dung Hợp."),
        /* 55 */ ("Titanwing Dragon;Rồng Cánh Khổng Lồ",
            "Fusion of Pyrevane Dragon + Titan Breaker Gorm from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ Rồng Giàn Hỏa + Khổng Lồ Phá Núi Gorm trên tay, bằng phép Lò Dung Hợp."),
        /* 56 */ ("Hive Empress Sylk;Nữ Hoàng Tổ Sâu Sylk",
            "Fusion of Shellback Grub + Sylkhive Drone from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ Ấu Trùng Mai Cứng + Ong Thợ Tổ Lớn trên tay, bằng phép Lò Dung Hợp."),
        /* 57 */ ("Bonewyrm Marauder;Rồng Xương Cướp Phá",
            "Fusion of Ravager Wyrm Khazul + Skullbow Reaver from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ Rồng Tàn Phá Khazul + Cung Thủ Đầu Lâu trên tay, bằng phép Lò Dung Hợp."),
        /* 58 */ ("Triune Storm Colossus;Thần Khổng Lồ Tam Nguyên",
            "Fusion of Gale Titan Vorn + Tide Titan Merrow + Storm Titan Karrak from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ Khổng Lồ Gió Vorn + Khổng Lồ Thủy Triều Merrow + Khổng Lồ Sấm Karrak trên tay, bằng phép Lò Dung Hợp."),
        /* 59 */ ("Dawnspire Sovereign;Long Vương Tháp Bình Minh",
            "Fusion of three Dawnspire Dragons from your hand, made by the spell Melding Crucible."
            + ";Dung hợp từ ba Rồng Tháp Bình Minh trên tay, bằng phép Lò Dung Hợp."),
        /* 60 */ ("Hivebloom Nectar;Mật Hoa Tổ Ong",
            "One of your Insect monsters gains 300 ATK and 300 DEF."
            + ";Một quái vật Côn trùng của bạn được thêm 300 công và 300 thủ."),
        /* 61 */ ("Ossary Rite;Nghi Lễ Hài Cốt",
            "Choose a monster card in either graveyard: it returns to your field. You need fewer than 5 monsters."
            + ";Chọn một lá quái vật trong nghĩa địa của một trong hai bên: nó trở lại sân của bạn. Bạn cần có ít hơn 5 quái vật."),
        /* 62 */ ("Karrow Stormcharge;Nạp Sấm Karrow",
            "One of your Thunder monsters gains 300 ATK and 300 DEF."
            + ";Một quái vật hệ Lôi của bạn được thêm 300 công và 300 thủ."),
        /* 63 */ ("Gorewild Frenzy;Cơn Cuồng Máu",
            "One of your Fiend monsters gains 300 ATK and 300 DEF."
            + ";Một quái vật hệ Man rợ của bạn được thêm 300 công và 300 thủ."),
        /* 64 */ ("Veerwind Gust;Gió Xoay Chiều",
            "Switch one opponent monster between attack and defence position. A face-down monster switched to attack is turned face up."
            + ";Đổi một quái vật của đối thủ giữa thế công và thế thủ. Quái vật úp chuyển sang thế công sẽ bị lật ngửa."),
        /* 65 */ ("Hawkcaller Whistle;Còi Gọi Chim Ưng",
            "One of your Vellwind Hawks gains 500 ATK."
            + ";Một Chim Ưng Săn Mồi của bạn được thêm 500 công."),
        /* 66 */ ("Standard of Brenmoor;Cờ Hiệu Brenmoor",
            "One of your monsters gains 700 ATK and 700 DEF."
            + ";Một quái vật của bạn được thêm 700 công và 700 thủ."),
        /* 67 */ ("Stingmire Venom;Nọc Độc Đầm Lầy",
            "One of your Insect monsters gains 700 ATK."
            + ";Một quái vật Côn trùng của bạn được thêm 700 công."),
        /* 68 */ ("Wraithdraw Siphon;Hút Linh Hồn",
            "Your opponent loses 15% of their life points, and one of your monsters gains as much ATK."
            + ";Đối thủ mất 15% sinh lực, và một quái vật của bạn được thêm chừng ấy công."),
        /* 69 */ ("Kessel Whetstone;Đá Mài Kessel",
            "One of your monsters gains ATK equal to a fifth of its base ATK."
            + ";Một quái vật của bạn được thêm công bằng một phần năm công gốc của nó."),
        /* 70 */ ("Backlash Ward;Kết Giới Phản Đòn",
            "Trap, when your opponent attacks: the attack stops, every attacking-side monster in attack position is destroyed, and that side cannot attack again this turn. Sprung by your opponent, it also ends your summons for the turn."
            + ";Bẫy, khi đối thủ tấn công: đòn tấn công dừng lại, mọi quái vật ở thế công của bên tấn công bị tiêu diệt, và bên đó không thể tấn công nữa trong lượt này. Nếu đối thủ dùng lá này, bạn cũng không được triệu hồi nữa trong lượt đó."),
        /* 71 */ ("Hollow Resurrection;Hồi Sinh Hư Ảo",
            "Trap, when your opponent attacks: a monster from your graveyard returns to your field with a fifth of its base ATK added and 0 DEF. A direct attack is stopped. You need at most 4 monsters."
            + ";Bẫy, khi đối thủ tấn công: một quái vật trong nghĩa địa của bạn trở lại sân, được thêm một phần năm công gốc và thủ còn 0. Đòn tấn công trực tiếp bị chặn. Bạn cần có nhiều nhất 4 quái vật."),
        /* 72 */ ("Returnfang Blade;Lưỡi Dao Hồi Toàn",
            "Trap, when a monster of yours is attacked: one of your monsters gains 500 ATK. The attack goes on."
            + ";Bẫy, khi quái vật của bạn bị tấn công: một quái vật của bạn được thêm 500 công. Đòn tấn công vẫn tiếp tục."),
        /* 73 */ ("Bloodwire Snare;Bẫy Xích Huyết",
            "Trap, when your opponent attacks: the attack stops and the attacker loses 700 ATK for the rest of the duel."
            + ";Bẫy, khi đối thủ tấn công: đòn tấn công dừng lại và quái vật tấn công mất 700 công cho đến hết trận."),
        /* 74 */ ("Ironbark Hide;Giáp Vỏ Sắt",
            "Trap, when a monster of yours is attacked: one of your monsters gains 300 ATK and 300 DEF. The attack goes on."
            + ";Bẫy, khi quái vật của bạn bị tấn công: một quái vật của bạn được thêm 300 công và 300 thủ. Đòn tấn công vẫn tiếp tục."),
        /* 75 */ ("Murkfen Quagmire;Vũng Lầy Murkfen",
            "Trap, when your opponent attacks: the attack stops and none of their monsters can attack again this turn. Sprung by your opponent, it also ends your summons for the turn."
            + ";Bẫy, khi đối thủ tấn công: đòn tấn công dừng lại và không quái vật nào của đối thủ được tấn công nữa trong lượt này. Nếu đối thủ dùng lá này, bạn cũng không được triệu hồi nữa trong lượt đó."),
        /* 76 */ ("Mirror of Weakening;Gương Suy Nhược",
            "Trap, when your opponent attacks: the attacker loses half its base ATK for the rest of the duel. The attack goes on."
            + ";Bẫy, khi đối thủ tấn công: quái vật tấn công mất một nửa công gốc cho đến hết trận. Đòn tấn công vẫn tiếp tục."),
        /* 77 */ ("Underhollow Gate;Cổng Âm Phủ",
            "Trap, when your opponent attacks: a monster from your graveyard returns to your field with its strengths as they were. A direct attack is stopped. You need at most 4 monsters."
            + ";Bẫy, khi đối thủ tấn công: một quái vật trong nghĩa địa của bạn trở lại sân với sức mạnh như cũ. Đòn tấn công trực tiếp bị chặn. Bạn cần có nhiều nhất 4 quái vật."),
        /* 78 */ ("Eye of the Farwatch;Mắt Canh Xa",
            "Trap, when your opponent attacks: every card in their hand is shown to you. The attack goes on."
            + ";Bẫy, khi đối thủ tấn công: mọi lá bài trên tay đối thủ được lật cho bạn xem. Đòn tấn công vẫn tiếp tục."),
        /* 79 */ ("Goadhorn of the Steppe;Tù Và Khiêu Khích",
            "Trap, when your opponent attacks: each of their monsters in defence position switches to attack position, face up, and cannot attack this turn."
            + ";Bẫy, khi đối thủ tấn công: mỗi quái vật ở thế thủ của đối thủ chuyển sang thế công, lật ngửa, và không được tấn công trong lượt này."),
        /* 80 */ ("Gravefeeder Berserker;Cuồng Binh Ăn Mộ",
            "Skill (once): this card gains 200 ATK and 200 DEF for each monster card in your graveyard."
            + ";Kỹ năng (một lần): lá bài này được thêm 200 công và 200 thủ cho mỗi lá quái vật trong nghĩa địa của bạn."),
        /* 81 */ ("Hawklord Drake;Rồng Chúa Chim Ưng",
            "Skill (once): this card gains 300 ATK and 300 DEF for each Vellwind Hawk on your field, and those are turned face up."
            + ";Kỹ năng (một lần): lá bài này được thêm 300 công và 300 thủ cho mỗi Chim Ưng Săn Mồi trên sân của bạn, và chúng được lật ngửa."),
        /* 82 */ ("Gorgemaw Golem;Người Máy Nuốt Chửng",
            "Skill (once): choose another of your monsters: this card gains its ATK, then it is destroyed. You need 2 or more monsters."
            + ";Kỹ năng (một lần): chọn một quái vật khác của bạn: lá bài này được thêm số công của nó, rồi nó bị tiêu diệt. Bạn cần có ít nhất 2 quái vật."),
        /* 83 */ ("Powderkeg Automaton;Người Máy Thùng Thuốc Súng",
            "Skill (once): all your monsters are destroyed, this card too. When your field is empty your opponent loses life points equal to half the total ATK of your destroyed monsters."
            + ";Kỹ năng (một lần): mọi quái vật của bạn bị tiêu diệt, kể cả lá bài này. Khi sân của bạn trống, đối thủ mất sinh lực bằng một nửa tổng công của các quái vật bị tiêu diệt."),
        /* 84 */ ("Flamebrand Captain;Đội Trưởng Kiếm Lửa",
            "Skill (once): this card gains 300 ATK for each Fire monster on the field, itself included. Those are turned face up."
            + ";Kỹ năng (một lần): lá bài này được thêm 300 công cho mỗi quái vật hệ Hỏa trên sân, kể cả chính nó. Các quái vật đó được lật ngửa."),
        /* 85 */ ("Seeker Bomb Drone;Máy Bay Bom Truy Kích",
            "Skill (once): a random opponent monster is destroyed, then this card is destroyed too."
            + ";Kỹ năng (một lần): một quái vật ngẫu nhiên của đối thủ bị tiêu diệt, sau đó lá bài này cũng bị tiêu diệt."),
        /* 86 */ ("Gale Titan Vorn;Khổng Lồ Gió Vorn",
            "Skill (once): this card gains 300 ATK for each Wind monster on the field, itself included. Those are turned face up."
            + "|Fusion material: Gale Titan Vorn + Tide Titan Merrow + Storm Titan Karrak make Triune Storm Colossus with the spell Melding Crucible."
            + ";Kỹ năng (một lần): lá bài này được thêm 300 công cho mỗi quái vật hệ Phong trên sân, kể cả chính nó. Các quái vật đó được lật ngửa."
            + "|Nguyên liệu dung hợp: Khổng Lồ Gió Vorn + Khổng Lồ Thủy Triều Merrow + Khổng Lồ Sấm Karrak tạo thành Thần Khổng Lồ Tam Nguyên bằng phép Lò Dung Hợp."),
        /* 87 */ ("Tide Titan Merrow;Khổng Lồ Thủy Triều Merrow",
            "Skill (once): this card gains 300 ATK for each Aqua monster on the field, itself included. Those are turned face up."
            + "|Fusion material: Gale Titan Vorn + Tide Titan Merrow + Storm Titan Karrak make Triune Storm Colossus with the spell Melding Crucible."
            + ";Kỹ năng (một lần): lá bài này được thêm 300 công cho mỗi quái vật hệ Thủy trên sân, kể cả chính nó. Các quái vật đó được lật ngửa."
            + "|Nguyên liệu dung hợp: Khổng Lồ Gió Vorn + Khổng Lồ Thủy Triều Merrow + Khổng Lồ Sấm Karrak tạo thành Thần Khổng Lồ Tam Nguyên bằng phép Lò Dung Hợp."),
        /* 88 */ ("Storm Titan Karrak;Khổng Lồ Sấm Karrak",
            "Skill (once): this card gains 300 ATK for each Thunder monster on the field, itself included. Those are turned face up."
            + "|Fusion material: Gale Titan Vorn + Tide Titan Merrow + Storm Titan Karrak make Triune Storm Colossus with the spell Melding Crucible."
            + ";Kỹ năng (một lần): lá bài này được thêm 300 công cho mỗi quái vật hệ Lôi trên sân, kể cả chính nó. Các quái vật đó được lật ngửa."
            + "|Nguyên liệu dung hợp: Khổng Lồ Gió Vorn + Khổng Lồ Thủy Triều Merrow + Khổng Lồ Sấm Karrak tạo thành Thần Khổng Lồ Tam Nguyên bằng phép Lò Dung Hợp."),
        /* 89 */ ("Umbral Choirmaster;Nhạc Trưởng Bóng Tối",
            "Skill (once): each of your Shadow monsters gains 300 ATK and 300 DEF."
            + ";Kỹ năng (một lần): mỗi quái vật hệ Bóng tối của bạn được thêm 300 công và 300 thủ."),
        /* 90 */ ("Spellthief Wraith;Bóng Ma Trộm Phép",
            "Skill (every turn): destroy one spell or trap card of your opponent on the field."
            + ";Kỹ năng (mỗi lượt): tiêu diệt một lá phép hoặc bẫy của đối thủ trên sân."),
        /* 91 */ ("Warchief of the Maw;Tù Trưởng Miệng Vực",
            "Skill (once): each of your Fiend monsters gains a fifth of its base ATK and a fifth of its base DEF."
            + ";Kỹ năng (một lần): mỗi quái vật hệ Man rợ của bạn được thêm một phần năm công gốc và một phần năm thủ gốc của nó."),
        /* 92 */ ("Ravenmantle Oracle;Nhà Tiên Tri Quạ",
            "Skill (once): each Ravenmantle Knight on your field gains 500 ATK and 500 DEF."
            + ";Kỹ năng (một lần): mỗi Kỵ Sĩ Quạ trên sân của bạn được thêm 500 công và 500 thủ."),
        /* 93 */ ("Starlit Archmage;Đại Pháp Sư Ánh Sao",
            "Skill (once): each of your Wizard monsters gains 300 ATK and 300 DEF."
            + ";Kỹ năng (một lần): mỗi quái vật Phù thủy của bạn được thêm 300 công và 300 thủ."),
        /* 94 */ ("Gnawing Imp;Tiểu Quỷ Gặm Nhấm",
            "Skill (once): a random spell or trap card of your opponent is destroyed, then this card is destroyed too."
            + ";Kỹ năng (một lần): một lá phép hoặc bẫy ngẫu nhiên của đối thủ bị tiêu diệt, sau đó lá bài này cũng bị tiêu diệt."),
        /* 95 */ ("Dragon Tomb Keeper;Người Giữ Mộ Rồng",
            "Skill (every turn): choose a Dragon card in either graveyard: it returns to your field. You need at most 4 monsters."
            + ";Kỹ năng (mỗi lượt): chọn một lá Rồng trong nghĩa địa của một trong hai bên: nó trở lại sân của bạn. Bạn cần có nhiều nhất 4 quái vật."),
        /* 96 */ ("Bloodmoth Tyrant;Bạo Chúa Bướm Máu",
            "Cannot attack unless its skill is used. Skill (every turn, not in the first turn of the duel): your life points are halved and this card may attack this turn. You need more than 1 life point."
            + ";Không thể tấn công nếu không dùng kỹ năng. Kỹ năng (mỗi lượt, trừ lượt đầu tiên của trận): sinh lực của bạn giảm một nửa và lá bài này được tấn công trong lượt này. Bạn cần có hơn 1 sinh lực."),
        /* 97 */ ("Deep Earth Hermit;Ẩn Sĩ Lòng Đất",
            "Fusion material: Underdark Cutthroat + Deep Earth Hermit make Deepdelve Horror with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Sát Thủ Lòng Đất + Ẩn Sĩ Lòng Đất tạo thành Quái Vật Vực Thẳm bằng phép Lò Dung Hợp."),
        /* 98 */ ("Sandstone Diviner;Thầy Bói Sa Thạch", ""),
        /* 99 */ ("Thunderhoof Titan;Khủng Long Vó Sấm", ""),
        /* 100 */ ("Chainmaul Jailer;Cai Ngục Chùy Xích", ""),
        /* 101 */ ("Blacksmith Brawler;Thợ Rèn Đấu Sĩ",
            "Fusion material: Grove Sentinel + Blacksmith Brawler make Blazeheart Champion with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Lính Gác Lùm Cây + Thợ Rèn Đấu Sĩ tạo thành Nhà Vô Địch Tim Lửa bằng phép Lò Dung Hợp."),
        /* 102 */ ("Brenmoor Road Warden;Lính Tuần Đường Brenmoor", ""),
        /* 103 */ ("Shieldbearer Recruit;Tân Binh Mang Khiên", ""),
        /* 104 */ ("Slingshot Scout Pim;Trinh Sát Cầm Ná Pim", ""),
        /* 105 */ ("Spout Narwhal;Kỳ Lân Biển Phun Nước", ""),
        /* 106 */ ("Fernhop Nymph;Rầy Lá Dương Xỉ", ""),
        /* 107 */ ("Bogmoss Troll;Quỷ Khổng Lồ Rêu Đầm", ""),
        /* 108 */ ("Sunshield Paladin;Hiệp Sĩ Khiên Mặt Trời", ""),
        /* 109 */ ("Gorehelm Butcher;Đồ Tể Mũ Sắt", ""),
        /* 110 */ ("Scrapjaw Bandit;Tên Cướp Phế Liệu", ""),
        /* 111 */ ("Sylkhive Drone;Ong Thợ Tổ Lớn",
            "Fusion material: Shellback Grub + Sylkhive Drone make Hive Empress Sylk with the spell Melding Crucible."
            + ";Nguyên liệu dung hợp: Ấu Trùng Mai Cứng + Ong Thợ Tổ Lớn tạo thành Nữ Hoàng Tổ Sâu Sylk bằng phép Lò Dung Hợp."),
        /* 112 */ ("Halovane Seraph;Kỵ Sĩ Thiên Sứ", ""),
        /* 113 */ ("Maw Behemoth;Cự Thú Miệng Vực", ""),
        /* 114 */ ("Cackleknot Gremlin;Yêu Tinh Cười Khẩy", ""),
        /* 115 */ ("Dawnspur Lancer;Kỵ Binh Bình Minh", ""),
        /* 116 */ ("Alley Shadowblade;Kiếm Khách Hẻm Tối", ""),
        /* 117 */ ("Ironfang Gladiator;Giác Đấu Nanh Sắt", ""),
        /* 118 */ ("Veiled Duelist;Kiếm Sĩ Che Mặt", ""),
        /* 119 */ ("Nightreave of Karth;Kẻ Gặt Đêm Karth", ""),
        /* 120 */ ("Gloamwing Dragonfly;Chuồn Chuồn Chạng Vạng", ""),
        /* 121 */ ("Sparkwhirr Drone;Máy Bay Tia Điện", ""),
        /* 122 */ ("Spearwing Hornet;Ong Bắp Cày Giáo", ""),
        /* 123 */ ("Razorgill Shark;Cá Mập Vây Dao", ""),
        /* 124 */ ("Shell Turtle Guard;Rùa Mai Canh Biển", ""),
        /* 125 */ ("Kelpcoil Wyrm;Rắn Rong Biển", ""),
        /* 126 */ ("Sealbound Wisp of Ash;Ấn Linh Tro Tàn", SetAnLinh),
        /* 127 */ ("Sealbound Wisp of Brine;Ấn Linh Nước Mặn", SetAnLinh),
        /* 128 */ ("Sealbound Wisp of Thorn;Ấn Linh Gai Nhọn", SetAnLinh),
        /* 129 */ ("Sealbound Wisp of Frost;Ấn Linh Băng Giá", SetAnLinh),
        /* 130 */ ("Sealbound Lord Morrowgast;Ấn Chúa Morrowgast", SetAnLinh),
        /* 131 */ ("Thunder Forge Colossus;Khổng Lồ Lò Sấm", ""),
        /* 132 */ ("Gravewatch Sentry;Lính Canh Nghĩa Địa", ""),
        /* 133 */ ("Acolyte Swordsman;Kiếm Sinh Tập Sự", ""),
        /* 134 */ ("Guardian of Aldmere;Hộ Vệ Đền Aldmere", ""),
        /* 135 */ ("Twinestring Marionette;Con Rối Vặn Vẹo", ""),
        /* 136 */ ("Emberlash Duelist;Kiếm Sĩ Tàn Lửa", ""),
        /* 137 */ ("Drillhorn Saur;Khủng Long Sừng Khoan", ""),
        /* 138 */ ("Lunesilk Moth;Bướm Đêm Tơ Trăng", ""),
        /* 139 */ ("Tombscribe Necromancer;Pháp Sư Chép Mộ", ""),
        /* 140 */ ("Earthsong of Tavrel;Khúc Ca Đất Tavrel",
            "Every monster on the field loses all its ATK and DEF changes and keeps only its race bonus from the terrain of the duel."
            + ";Mọi quái vật trên sân mất hết các thay đổi công và thủ, chỉ còn lại phần thưởng chủng tộc theo địa hình của trận đấu."),
        /* 141 */ ("Blightsoil Hex;Đất Cằn",
            "Every monster on the field gives back its race bonus from the terrain: a race the terrain favours loses 300 ATK and 300 DEF, a race it hinders gains 300 ATK and 300 DEF."
            + ";Mọi quái vật trên sân trả lại phần thưởng chủng tộc theo địa hình: chủng tộc được địa hình ưu ái mất 300 công và 300 thủ, chủng tộc bị địa hình cản trở được thêm 300 công và 300 thủ."),
        /* 142 */ ("Topsy Tide;Thủy Triều Đảo Lộn",
            "Every monster on the field swaps its ATK and DEF."
            + ";Mọi quái vật trên sân đổi chỗ công và thủ của mình."),
        /* 143 */ ("Dawnglare;Bình Minh Chói Lòa",
            "Every face-down monster of your opponent is turned face up, and your opponent cannot attack in their next three turns."
            + ";Mọi quái vật úp của đối thủ bị lật ngửa, và đối thủ không thể tấn công trong ba lượt kế tiếp của họ."),
        /* 144 */ ("Sigil Unbinding;Giải Ấn Phù Chú",
            "Choose a monster on either side: all its ATK and DEF changes are removed."
            + ";Chọn một quái vật của bên nào cũng được: mọi thay đổi công và thủ của nó bị xóa bỏ."),
        /* 145 */ ("Tempest of Shards;Bão Mảnh Vỡ",
            "Destroy every spell and trap card of your opponent on the field."
            + ";Tiêu diệt mọi lá phép và bẫy của đối thủ trên sân."),
        /* 146 */ ("Melding Crucible;Lò Dung Hợp",
            "Tap twice on a hand card that completes a fusion recipe with your other hand cards: the materials go to the graveyard and the fusion monster enters your field. You need at most 4 monsters. Each material card names its recipe."
            + ";Chạm hai lần vào một lá trên tay hoàn thành được một công thức dung hợp cùng các lá khác trên tay: các nguyên liệu vào nghĩa địa và quái vật dung hợp xuất hiện trên sân của bạn. Bạn cần có nhiều nhất 4 quái vật. Mỗi lá nguyên liệu ghi công thức của nó."),
        /* 147 */ ("Stray Starfall;Thiên Thạch Lạc",
            "A meteor falls on a random side and destroys one random monster there, which may be one of yours. Both sides need a monster."
            + ";Một thiên thạch rơi xuống một bên ngẫu nhiên và tiêu diệt một quái vật ngẫu nhiên ở đó, có thể là quái vật của bạn. Cả hai bên cần có quái vật."),
        /* 148 */ ("Mirror Brood;Đàn Bóng Gương",
            "Choose one of your monsters with 300 ATK or less: copies of it fill your field up to 5 monsters."
            + ";Chọn một quái vật của bạn có công từ 300 trở xuống: các bản sao của nó lấp đầy sân của bạn cho đến đủ 5 quái vật."),
        /* 149 */ ("Call of the Vellwind Flock;Tiếng Gọi Bầy Chim",
            "Choose one of your Vellwind Hawks: two copies of it join your field. You need at most 3 monsters."
            + ";Chọn một Chim Ưng Săn Mồi của bạn: hai bản sao của nó xuất hiện trên sân của bạn. Bạn cần có nhiều nhất 3 quái vật."),
        /* 150 */ ("Everlast Colossus;Thần Binh Bất Diệt",
            "Skill (once): choose two of your other monsters: they are destroyed, then this card gains 2000 ATK and 2000 DEF. You need 3 or more monsters."
            + ";Kỹ năng (một lần): chọn hai quái vật khác của bạn: chúng bị tiêu diệt, sau đó lá bài này được thêm 2000 công và 2000 thủ. Bạn cần có ít nhất 3 quái vật."),
        /* 151 */ ("Hoardkeeper Dragon;Rồng Giữ Kho Báu",
            "Arrives with 1000 ATK and 1000 DEF for each card in your hand, gains 1000 ATK and 1000 DEF for each card you draw and loses as much for each card that leaves your hand. Each monster your opponent summons from the hand arrives with 500 less ATK."
            + ";Xuất hiện với 1000 công và 1000 thủ cho mỗi lá trên tay bạn, được thêm 1000 công và 1000 thủ mỗi khi bạn rút một lá và mất chừng ấy mỗi khi một lá rời tay bạn. Mỗi quái vật đối thủ triệu hồi từ tay xuất hiện với ít hơn 500 công."),
        /* 152 */ ("Lifeforge Dragon;Rồng Rèn Sinh Mệnh",
            "Summoned: gains the ATK and DEF of the monsters given as tributes. Skill (once): its ATK and DEF become your life points minus 1, and your life points drop to 1."
            + ";Khi triệu hồi: được thêm công và thủ của các quái vật bị hiến tế. Kỹ năng (một lần): công và thủ của nó trở thành sinh lực của bạn trừ 1, và sinh lực của bạn còn 1."),
        /* 153 */ ("Wyrmsnare Pit;Hố Diệt Rồng",
            "Trap, when your opponent attacks while they have a face-up Dragon: all their face-up Dragons are destroyed. If the attacker is one of them the attack stops. Sprung by your opponent, it also ends your summons for the turn."
            + ";Bẫy, khi đối thủ tấn công lúc họ có Rồng đang ngửa: mọi quái vật Rồng đang ngửa của họ bị tiêu diệt. Nếu quái vật tấn công là một trong số đó thì đòn tấn công dừng lại. Nếu đối thủ dùng lá này, bạn cũng không được triệu hồi nữa trong lượt đó."),
        /* 154 */ ("Doubtmist;Sương Mù Hoài Nghi",
            "Trap, when your opponent attacks: three times in four the attack stops and the attacker cannot attack again this turn. You need a monster."
            + ";Bẫy, khi đối thủ tấn công: cứ bốn lần thì có ba lần đòn tấn công dừng lại và quái vật tấn công không được tấn công nữa trong lượt này. Bạn cần có quái vật."),
        /* 155 */ ("Boon of the Brook Sprite;Quà Của Tiên Suối",
            "Trap, when your opponent attacks: you gain 300 life points for each of your monsters. The attack goes on."
            + ";Bẫy, khi đối thủ tấn công: bạn được thêm 300 sinh lực cho mỗi quái vật của bạn. Đòn tấn công vẫn tiếp tục."),
        /* 156 */ ("Ruinbound Pact;Khế Ước Hủy Diệt",
            "Trap, when a monster of yours is attacked: the attack stops and the attacker's owner loses life points equal to your monster's ATK. If they survive you lose as much, and if you survive too your monster is destroyed."
            + ";Bẫy, khi quái vật của bạn bị tấn công: đòn tấn công dừng lại và bên tấn công mất sinh lực bằng công của quái vật của bạn. Nếu họ còn sống thì bạn mất chừng ấy, và nếu bạn cũng còn sống thì quái vật của bạn bị tiêu diệt."),
        /* 157 */ ("Backrend Curse;Lời Nguyền Dội Ngược",
            "Trap, when your opponent attacks: the attack stops and your opponent loses life points equal to the attacker's ATK."
            + ";Bẫy, khi đối thủ tấn công: đòn tấn công dừng lại và đối thủ mất sinh lực bằng công của quái vật tấn công."),
        /* 158 */ ("Null Field Sentinel;Lính Gác Trường Vô Hiệu",
            "While this card is on either field, face up or face down, no trap can be used against an attack."
            + ";Khi lá bài này ở trên sân của bất kỳ bên nào, ngửa hay úp, không bẫy nào được dùng để chống lại một đòn tấn công."),
        /* 159 */ ("Disciple of Orvane;Môn Đồ Của Orvane",
            "Skill (once): this card gains 300 ATK for each Night Sage Orvane on the field. Those are turned face up."
            + ";Kỹ năng (một lần): lá bài này được thêm 300 công cho mỗi Pháp Sư Đêm Orvane trên sân. Các lá đó được lật ngửa."),
        /* 160 */ ("Mirrorshade Mimic;Bóng Nhại",
            "Skill (every turn): choose a face-up opponent monster: this card takes its base ATK and base DEF."
            + ";Kỹ năng (mỗi lượt): chọn một quái vật đang ngửa của đối thủ: lá bài này lấy công gốc và thủ gốc của nó."),
        /* 161 */ ("Wyrmslayer Hedda;Nữ Diệt Rồng Hedda",
            "Skill (once): this card gains 500 ATK for each Dragon on your opponent's field and each Dragon card in their graveyard. Their Dragons on the field are turned face up."
            + ";Kỹ năng (một lần): lá bài này được thêm 500 công cho mỗi quái vật Rồng trên sân đối thủ và mỗi lá Rồng trong nghĩa địa của họ. Các quái vật Rồng trên sân của họ được lật ngửa."),
        /* 162 */ ("Boon of Warlord Hask;Phước Lành Lãnh Chúa Hask",
            "One of your monsters gains 1000 ATK."
            + ";Một quái vật của bạn được thêm 1000 công."),
        /* 163 */ ("Brenmoor Drill;Luyện Binh Brenmoor",
            "One of your Combatant monsters gains 300 ATK and 300 DEF."
            + ";Một quái vật Chiến binh của bạn được thêm 300 công và 300 thủ."),
        /* 164 */ ("Worldsunder;Trời Long Đất Lở",
            "Every monster on the field is destroyed, those of your opponent first."
            + ";Mọi quái vật trên sân bị tiêu diệt, quái vật của đối thủ trước."),
        /* 165 */ ("Thunderverdict;Sấm Phán Xét",
            "Every monster of your opponent is destroyed."
            + ";Mọi quái vật của đối thủ bị tiêu diệt."),
        /* 166 */ ("Sparkquill Dart;Phi Tiêu Tia Lửa",
            "Your opponent loses 200 life points."
            + ";Đối thủ mất 200 sinh lực."),
        /* 167 */ ("Cinderglobe;Quả Cầu Than Lửa",
            "Your opponent loses 500 life points."
            + ";Đối thủ mất 500 sinh lực."),
        /* 168 */ ("Kindlerage;Lửa Giận Bùng Cháy",
            "One of your Fire monsters gains 700 ATK."
            + ";Một quái vật hệ Hỏa của bạn được thêm 700 công."),
        /* 169 */ ("Sweepgale;Cuồng Phong Quét Sạch",
            "Every spell and trap card on the field is destroyed, this card included."
            + ";Mọi lá phép và bẫy trên sân bị tiêu diệt, kể cả lá bài này."),
        /* 170 */ ("Runewhirl;Lốc Xoáy Huyền Bí",
            "Destroy one spell or trap card of your opponent on the field."
            + ";Tiêu diệt một lá phép hoặc bẫy của đối thủ trên sân."),
    ];

    /// <summary>
    /// Rows 126 to 130 share this text, so one edit here reaches all five cards. It must stay a
    /// const while it stands below the table: a const is put in place at compile time, whereas
    /// static fields are initialised in the order they are written, so a static readonly string
    /// here would still be null when the table is built, and those five rows would keep the null.
    /// The five cards are listed by shortened names in each language, so renaming one of them means
    /// changing both halves here too.
    /// </summary>
    private const string SetAnLinh =
        "One of the five Sealbound cards: Wisp of Ash, Wisp of Brine, Wisp of Thorn, Wisp of Frost and Lord Morrowgast. When a draw leaves all five in your hand, they are shown and you win the duel."
        + ";Một trong năm lá Ấn Linh: Tro Tàn, Nước Mặn, Gai Nhọn, Băng Giá và Ấn Chúa Morrowgast. Khi một lần rút bài khiến cả năm lá cùng ở trên tay bạn, chúng được lật ra và bạn thắng trận.";

    /// <summary>
    /// The count follows the table, so it needs no edit when a row is added. With rows 0 to 170 it
    /// gives 171, one more than the highest valid id, so a loop over the cards runs from 0 while
    /// the id is below it. Both lookups test against the same length: id 170 reaches the last row,
    /// while 171 and -1 get the placeholder name and no card text.
    /// </summary>
    public static int SoLaBai => Dong.Length;

    /// <summary>The name of an id −1..170 ("null;null" for the face-down card and any other id).</summary>
    public static string LayTen(int ma) => ma >= 0 && ma < Dong.Length ? Dong[ma].ten : TenLaBaiUp;

    /// <summary>The card text of an id, empty when the card has none.</summary>
    public static string LayThongTin(int ma) => ma >= 0 && ma < Dong.Length ? Dong[ma].thongtin : "";
}
