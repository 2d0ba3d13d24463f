/*
 * Holds the table of map tiles, with the kind, picture size and two colours that other code looks
 * up by id. Build runs once, when the class is initialised: its local Set writes one record into
 * the slot of each id, and the finished array becomes All, which Get indexes directly. That works
 * only while ids 0 to 192 each have an entry, since a skipped slot would stay null. Height matters
 * beyond drawing: Lift is the part above 32, so a 64-high tile raises what stands on it by 32 and
 * a 96-high one by 64.
 */
namespace Tavrel.Tools;

/// <summary>How a tile is drawn and what it stands for in the world.</summary>
public enum TileKind
{
    Unused,     // never placed in the world; drawn as a faint marker
    /// <summary>
    /// EnvironmentTuner tells a spacer by this kind when it compares footings, while IsoView skips
    /// the painting by the id 192. A second tile of this kind would therefore count as a spacer in
    /// the one and still be painted by the other.
    /// </summary>
    Spacer,     // invisible, only lifts what stands on it
    Grass,      // grassland ground
    Waste,      // wasteland ground
    /// <summary>
    /// Together with Surf, Paving and Planks this kind pins a cell: EnvironmentTuner looks at the
    /// topmost ground id and does not move the cell's text when its kind is one of these four.
    /// Giving a tile another kind thus changes what may be swapped, not just how it looks.
    /// </summary>
    Track,      // trodden path on grass
    Sea,        // open water (deep or shallow)
    Surf,       // foam and wet sand laid over a ground tile where it meets the sea
    Rock,       // rock and cliff block, taller than a ground tile
    Paving,     // town paving
    Planks,     // bridge and jetty boards
    Ruin,       // worn stone of the old ruins, a floor or a stacked block
    Tree,       // a tall tree
    Undergrowth,// fern, stump and other low forest growth
    Boulder,    // loose stone standing on the ground
    Plant,      // low plants and flowers that lie flat
    Pillar,     // stackable carved stone
    Wall,       // house wall, stackable
    Roof,       // roof part, stackable
    Prop,       // small objects of town and shore
}

/// <summary>One tile picture "HinhAnh/BanDo/TileMap/&lt;id&gt;".</summary>
public sealed record TileInfo(int Id, string Name, TileKind Kind, int Width, int Height, uint Colour, uint Accent)
{
    /// <summary>How far the tile lifts what stands on it.</summary>
    public int Lift => Height - 32;
}

/// <summary>
/// The one table of the 193 map tiles: the world generator places ids by their meaning here and the
/// resource generator draws them from it, so a tile always looks like what the world uses it for.
/// </summary>
public static class TileCatalogue
{
    /// <summary>
    /// One more than the highest id, because ids start at 0. It sizes the array in Build and the
    /// picture array in IsoView, so a new id 193 needs this raised first, or Set would fail with an
    /// index out of range.
    /// </summary>
    public const int Count = 193;
    public const int Spacer = 192;

    public static readonly IReadOnlyList<TileInfo> All = Build();

    /// <summary>
    /// An id below 0 or above 192 throws instead of giving a default, so ids parsed from cell texts
    /// must already lie in range.
    /// </summary>
    public static TileInfo Get(int id) => All[id];

    private static List<TileInfo> Build()
    {
        // Filled by id, in whatever order the calls come, which lets the sections below group
        // tiles by use: 3 and 4 come after 19, and 0 near the end.
        var t = new TileInfo[Count];
        // Takes the height before the colours and the width last, unlike TileInfo; the calls below
        // all keep the default width of 64. An accent of 0 means that none was given, and the main
        // colour is used again. A repeated id silently replaces the earlier record.
        void Set(int id, string name, TileKind kind, int h, uint colour, uint accent = 0, int w = 64) =>
            t[id] = new TileInfo(id, name, kind, w, h, colour, accent == 0 ? colour : accent);

        // Grassland grounds.
        Set(1, "meadow", TileKind.Grass, 32, 0xFF5FA040, 0xFF4E8C35);
        Set(2, "dark meadow", TileKind.Grass, 32, 0xFF4C8A36, 0xFF3E7530);
        Set(5, "clover", TileKind.Grass, 32, 0xFF58A446, 0xFF8FD070);
        Set(6, "flower meadow", TileKind.Grass, 32, 0xFF62A444, 0xFFE8D060);
        Set(7, "long grass", TileKind.Grass, 32, 0xFF6AAA3E, 0xFF4F8E2E);
        Set(8, "pebbled grass", TileKind.Grass, 32, 0xFF5C9C42, 0xFFB8B0A0);
        Set(9, "moss", TileKind.Grass, 32, 0xFF4F8F48, 0xFF6DB060);
        Set(10, "pale grass", TileKind.Grass, 32, 0xFF7DB456, 0xFF9CC870);
        Set(11, "shade grass", TileKind.Grass, 32, 0xFF437C32, 0xFF35682A);
        Set(12, "golden meadow", TileKind.Grass, 32, 0xFF8AAE46, 0xFFC8C050);
        Set(13, "heath", TileKind.Grass, 32, 0xFF6E8E46, 0xFF9A6A9A);
        Set(14, "stony grass", TileKind.Grass, 32, 0xFF5E9446, 0xFF9A9A90);
        Set(15, "clearing", TileKind.Grass, 32, 0xFF70A84C, 0xFF8CBC60);
        // The main colour is that of tile 1, the meadow, and among the three tracks only the
        // accent colour differs, so a change to the meadow's colour has to be repeated here to
        // keep them matching.
        Set(16, "cart track", TileKind.Track, 32, 0xFF5FA040, 0xFFB08E5A);
        Set(17, "track crossing", TileKind.Track, 32, 0xFF5FA040, 0xFFA88654);
        Set(18, "footpath", TileKind.Track, 32, 0xFF5FA040, 0xFFC29E68);
        // Counts as Grass although it follows the tracks, so its kind does not pin it and the
        // tuner may move it like other grassland.
        Set(19, "tilled field", TileKind.Grass, 32, 0xFF8A7040, 0xFF6E9A3A);
        // Wasteland grounds.
        Set(3, "dry earth", TileKind.Waste, 32, 0xFFC8A468, 0xFFB08E58);
        Set(4, "cracked earth", TileKind.Waste, 32, 0xFFBE9258, 0xFF8E6A40);
        // Rock and cliff blocks; the 96-high ones rise two steps.
        Set(20, "earth cliff", TileKind.Rock, 64, 0xFFA07A50, 0xFF7A5A3A);
        Set(21, "grey cliff", TileKind.Rock, 64, 0xFF8A8A8C, 0xFF66666A);
        Set(22, "granite", TileKind.Rock, 64, 0xFF9C9890, 0xFF74706A);
        Set(23, "mossy rock", TileKind.Rock, 64, 0xFF7E8A70, 0xFF5A6A4E);
        // Sits among the ids of the rocks but is only 32 high, so it lifts by 0 where its
        // neighbours lift by 32. With no accent passed, Set stores 0xFF9A9288 for both colours.
        Set(24, "loose scree", TileKind.Unused, 32, 0xFF9A9288);
        Set(25, "red rock", TileKind.Rock, 64, 0xFFB0704E, 0xFF8A5238);
        Set(26, "slate", TileKind.Rock, 64, 0xFF70788A, 0xFF525A6A);
        Set(27, "crag", TileKind.Rock, 64, 0xFF88827A, 0xFF625C56);
        // The lift is 96 - 32 = 64, as much as two 64-high blocks give, yet the two are not
        // interchangeable under a top ground: the tuner's footing text records each block's
        // height, b96 against b64,b64, and only equal footings trade.
        Set(28, "high earth cliff", TileKind.Rock, 96, 0xFFA27C52, 0xFF7A5A3A);
        Set(29, "high grey cliff", TileKind.Rock, 96, 0xFF8C8C8E, 0xFF68686C);
        Set(30, "high granite", TileKind.Rock, 96, 0xFF9E9A92, 0xFF76726C);
        Set(31, "peak", TileKind.Rock, 96, 0xFFA8A49E, 0xFFE8E8EC);
        Set(32, "sandstone", TileKind.Rock, 64, 0xFFC89A62, 0xFFA07848);
        // Objects 33..62: stones, shore and ruin parts.
        Set(33, "reeds", TileKind.Plant, 32, 0xFF7A9A48, 0xFF5A7A30);
        Set(34, "carved finial", TileKind.Pillar, 32, 0xFFB8B0A0, 0xFF8A8276);
        Set(35, "mossy stone", TileKind.Boulder, 32, 0xFF8A9078, 0xFF5E7050);
        Set(36, "broken column", TileKind.Pillar, 64, 0xFFBAB2A2, 0xFF8A8276);
        Set(37, "column head", TileKind.Pillar, 32, 0xFFC4BCAC, 0xFF8A8276);
        Set(38, "column drum", TileKind.Pillar, 64, 0xFFB4AC9C, 0xFF8A8276);
        Set(39, "stone heap", TileKind.Boulder, 32, 0xFF9A948A, 0xFF6E6860);
        Set(40, "standing stone", TileKind.Pillar, 64, 0xFF8E8E96, 0xFF66666E);
        Set(41, "grave stone", TileKind.Pillar, 32, 0xFFA0A0A4, 0xFF707076);
        Set(42, "fallen column", TileKind.Pillar, 32, 0xFFB0A898, 0xFF8A8276);
        Set(43, "lily pads", TileKind.Plant, 32, 0xFF4C9A50, 0xFFF0F0F0);
        Set(44, "driftwood", TileKind.Prop, 32, 0xFF9A7A58, 0xFF6E5238);
        Set(45, "shell bank", TileKind.Plant, 32, 0xFFE8DCC8, 0xFFC8A890);
        Set(46, "water lilies", TileKind.Plant, 32, 0xFF4C9A50, 0xFFF0A0C0);
        Set(47, "rock pool stones", TileKind.Boulder, 32, 0xFF80848A, 0xFF5A5E66);
        Set(48, "sea stack", TileKind.Boulder, 64, 0xFF7C7A78, 0xFF545250);
        Set(49, "net and floats", TileKind.Prop, 32, 0xFFC8B890, 0xFFD04040);
        Set(50, "moored boat", TileKind.Prop, 32, 0xFF8A6440, 0xFFE8E0D0);
        Set(51, "mooring post", TileKind.Prop, 64, 0xFF7A5A3A, 0xFF4E3A26);
        Set(52, "kelp", TileKind.Plant, 32, 0xFF3E6A3A, 0xFF2E5230);
        Set(53, "crab rocks", TileKind.Boulder, 32, 0xFF6E6A66, 0xFFC05030);
        Set(54, "beacon", TileKind.Pillar, 64, 0xFFB8B0A0, 0xFFF0C040);
        Set(55, "buoy", TileKind.Prop, 32, 0xFFD04040, 0xFFF0F0F0);
        Set(56, "anchor", TileKind.Unused, 32, 0xFF606068);
        Set(57, "wreck timbers", TileKind.Prop, 32, 0xFF6E5238, 0xFF4A3624);
        Set(58, "barrel", TileKind.Unused, 32, 0xFF8A6440);
        Set(59, "sand dune", TileKind.Boulder, 32, 0xFFD0B078, 0xFFB89660);
        Set(60, "dry shrub", TileKind.Plant, 32, 0xFF9A8A50, 0xFF6E6030);
        Set(61, "thorn bush", TileKind.Plant, 32, 0xFF7A7A40, 0xFF505028);
        Set(62, "sun-bleached bones", TileKind.Prop, 32, 0xFFE8E0D0, 0xFFB8B0A0);
        // Sea.
        Set(63, "deep sea", TileKind.Sea, 32, 0xFF1E4E8C, 0xFF2A60A0);
        Set(64, "deep sea swell", TileKind.Sea, 32, 0xFF1C4884, 0xFF3068A8);
        Set(65, "dark water", TileKind.Sea, 32, 0xFF183E74, 0xFF224C88);
        Set(66, "open sea", TileKind.Sea, 32, 0xFF22569A, 0xFF3A72B4);
        Set(67, "sea current", TileKind.Sea, 32, 0xFF205292, 0xFF4A82C0);
        Set(68, "shallows", TileKind.Sea, 32, 0xFF3C82B8, 0xFF6AAAD4);
        // The four surf sides 69 to 72 carry the same kind, size and colours, so only the id or
        // the name tells one direction from another.
        Set(69, "surf north", TileKind.Surf, 32, 0xFF4A90C0, 0xFFF0F4F8);
        Set(70, "surf east", TileKind.Surf, 32, 0xFF4A90C0, 0xFFF0F4F8);
        Set(71, "surf south", TileKind.Surf, 32, 0xFF4A90C0, 0xFFF0F4F8);
        Set(72, "surf west", TileKind.Surf, 32, 0xFF4A90C0, 0xFFF0F4F8);
        Set(73, "surf inlet", TileKind.Surf, 32, 0xFF4A90C0, 0xFFE8EEF4);
        Set(74, "wet sand", TileKind.Surf, 32, 0xFF8AA8B8, 0xFFD8C8A0);
        Set(75, "tide pool", TileKind.Surf, 32, 0xFF5A98C4, 0xFFC8D8E0);
        Set(76, "reed marsh", TileKind.Surf, 32, 0xFF4E8CA0, 0xFF7AA060);
        Set(77, "mud flat", TileKind.Surf, 32, 0xFF6E8C98, 0xFF8A7A60);
        Set(78, "ice floe", TileKind.Unused, 32, 0xFFD8E8F4);
        Set(79, "lagoon", TileKind.Sea, 32, 0xFF3A8CB0, 0xFF70B8D0);
        Set(80, "reef", TileKind.Sea, 32, 0xFF2E78A8, 0xFFD89870);
        Set(81, "still water", TileKind.Sea, 32, 0xFF2C6AA4, 0xFF4A86BC);
        Set(82, "whirl", TileKind.Sea, 32, 0xFF1E4E8C, 0xFF8ABCE0);
        Set(83, "green shallows", TileKind.Sea, 32, 0xFF3A8A9C, 0xFF68B0A8);
        Set(84, "black water", TileKind.Unused, 32, 0xFF102840);
        Set(85, "storm water", TileKind.Unused, 32, 0xFF2A4060);
        // Objects 86..105: field and wasteland things.
        Set(86, "dry grass tuft", TileKind.Plant, 32, 0xFFB8A060, 0xFF8A7840);
        Set(87, "hay bale", TileKind.Unused, 32, 0xFFD0B060);
        Set(88, "wild flowers", TileKind.Plant, 32, 0xFF5FA040, 0xFFE070A0);
        Set(89, "mushrooms", TileKind.Plant, 32, 0xFFE8D8C0, 0xFFC04030);
        Set(90, "fern patch", TileKind.Plant, 32, 0xFF3E8A3A, 0xFF5AAA50);
        // Ids 91 to 95 become spare field part 1 to 5, since 91 - 90 = 1. The slots have to be
        // filled even when unused, because reading the Kind or Height of a null record would
        // throw. To put one to use, take its id out of the loop, or whichever call runs later
        // wins.
        for (int i = 91; i <= 95; i++) Set(i, "spare field part " + (i - 90), TileKind.Unused, 32, 0xFF808080);
        Set(96, "tall thistles", TileKind.Plant, 32, 0xFF6E7A48, 0xFFA070C0);
        Set(97, "fence rails", TileKind.Prop, 32, 0xFF8A6440, 0xFF6A4A2E);
        Set(98, "fence post", TileKind.Prop, 64, 0xFF7A5A3A, 0xFF5A4028);
        Set(99, "scarecrow", TileKind.Prop, 64, 0xFFB89060, 0xFF8A3A30);
        Set(100, "woodpile", TileKind.Prop, 32, 0xFF9A7048, 0xFF6E4E30);
        Set(101, "signpost", TileKind.Prop, 32, 0xFF8A6440, 0xFFE8D8B0);
        Set(102, "cart", TileKind.Prop, 32, 0xFF8A6440, 0xFF505050);
        // Height is set per tile and does not follow from the kind: this plant is 64 high and
        // lifts by 32, while the other plants are 32 high and lift by 0.
        Set(103, "cactus", TileKind.Plant, 64, 0xFF5E8A48, 0xFF40683A);
        Set(104, "boulder", TileKind.Boulder, 64, 0xFF9A8E7E, 0xFF6E6456);
        Set(105, "split boulder", TileKind.Boulder, 64, 0xFFA09484, 0xFF706658);
        // Town paving.
        Set(106, "cobbles", TileKind.Paving, 32, 0xFF9A948C, 0xFF7A746C);
        Set(107, "flagstones", TileKind.Paving, 32, 0xFFB0A898, 0xFF8A8276);
        Set(108, "market square", TileKind.Paving, 32, 0xFFB8A890, 0xFF9A8A70);
        for (int i = 109; i <= 112; i++) Set(i, "spare paving " + (i - 108), TileKind.Unused, 32, 0xFF909090);
        // Houses: walls, roofs, doors.
        Set(113, "timber wall", TileKind.Wall, 64, 0xFFE0D0B0, 0xFF7A5A3A);
        Set(114, "stone wall", TileKind.Wall, 64, 0xFFA8A098, 0xFF7A746C);
        Set(115, "plaster wall", TileKind.Wall, 64, 0xFFF0E8D8, 0xFFA07850);
        Set(116, "brick wall", TileKind.Wall, 64, 0xFFB06A4E, 0xFF8A4E38);
        for (int i = 117; i <= 124; i++) Set(i, "spare house part " + (i - 116), TileKind.Unused, 32, 0xFF909090);
        Set(125, "red roof", TileKind.Roof, 64, 0xFFB84A3A, 0xFF8A3428);
        Set(126, "slate roof", TileKind.Roof, 64, 0xFF4E5A70, 0xFF3A4456);
        Set(127, "thatch roof", TileKind.Roof, 64, 0xFFC8A860, 0xFF9A7E44);
        for (int i = 128; i <= 129; i++) Set(i, "spare roof " + (i - 127), TileKind.Unused, 32, 0xFF909090);
        Set(130, "chimney", TileKind.Wall, 32, 0xFF9A5A44, 0xFF6A3E30);
        Set(131, "tower floor", TileKind.Wall, 64, 0xFFA8A098, 0xFF6E6860);
        Set(132, "tower wall", TileKind.Wall, 64, 0xFFA0988E, 0xFF6A645C);
        Set(133, "tower roof", TileKind.Roof, 64, 0xFF5A4A6A, 0xFF3E3250);
        // Old ruins: a floor when it is ground, a block when it is stacked.
        Set(134, "worn ruin stone", TileKind.Ruin, 32, 0xFFA89E8E, 0xFF7E7466);
        for (int i = 135; i <= 141; i++) Set(i, "spare ruin part " + (i - 134), TileKind.Unused, 32, 0xFF909090);
        Set(142, "arched window", TileKind.Wall, 64, 0xFFA0988E, 0xFF2A2A3A);
        Set(143, "door", TileKind.Wall, 64, 0xFFB0A898, 0xFF6A4A2E);
        for (int i = 144; i <= 151; i++) Set(i, "spare door " + (i - 143), TileKind.Unused, 32, 0xFF909090);
        Set(152, "plinth", TileKind.Pillar, 32, 0xFFB0A898, 0xFF7A7268);
        Set(153, "spare plinth", TileKind.Unused, 32, 0xFF909090);
        Set(154, "rune slab", TileKind.Ruin, 32, 0xFF8E8AA0, 0xFF7AD0F0);
        Set(155, "market stall", TileKind.Prop, 64, 0xFFC8A070, 0xFFD05050);
        Set(156, "crates", TileKind.Prop, 32, 0xFF9A7048, 0xFF6E4E30);
        Set(157, "barrels", TileKind.Prop, 32, 0xFF8A6440, 0xFF505050);
        Set(158, "bridge boards", TileKind.Planks, 32, 0xFF9A7048, 0xFF6E4E30);
        Set(159, "jetty boards", TileKind.Planks, 32, 0xFF8A6440, 0xFF5E4028);
        Set(160, "spare boards", TileKind.Unused, 32, 0xFF909090);
        Set(161, "lamp post", TileKind.Prop, 64, 0xFF3A3A44, 0xFFF0D070);
        Set(162, "well", TileKind.Prop, 32, 0xFF9A948C, 0xFF3A6AA0);
        Set(163, "flower box", TileKind.Plant, 32, 0xFF8A6440, 0xFFE05070);
        for (int i = 164; i <= 167; i++) Set(i, "spare town part " + (i - 163), TileKind.Unused, 32, 0xFF909090);
        Set(168, "sunken floor", TileKind.Ruin, 32, 0xFF8A8070, 0xFF5E5648);
        Set(169, "altar stone", TileKind.Ruin, 32, 0xFF9A8EA8, 0xFFC0A0F0);
        Set(170, "statue", TileKind.Pillar, 64, 0xFFC8C4BC, 0xFF8A8680);
        for (int i = 171; i <= 179; i++) Set(i, "spare statue " + (i - 170), TileKind.Unused, 32, 0xFF909090);
        Set(180, "obelisk", TileKind.Pillar, 64, 0xFF7A7484, 0xFFC0A0F0);
        for (int i = 181; i <= 183; i++) Set(i, "spare obelisk " + (i - 180), TileKind.Unused, 32, 0xFF909090);
        // Forest.
        Set(184, "oak", TileKind.Tree, 96, 0xFF3E7A30, 0xFF6A4A2E);
        Set(185, "pine", TileKind.Tree, 96, 0xFF2E5E36, 0xFF5A3E26);
        Set(186, "birch", TileKind.Tree, 96, 0xFF6A9A3E, 0xFFE8E4DC);
        Set(187, "dead tree", TileKind.Tree, 96, 0xFF7A6A58, 0xFF5A4A3A);
        Set(188, "thicket", TileKind.Tree, 64, 0xFF3A6E2E, 0xFF2A5222);
        Set(189, "willow", TileKind.Tree, 96, 0xFF6A9A50, 0xFF5A4A30);
        Set(190, "forest fern", TileKind.Undergrowth, 32, 0xFF3A7A36, 0xFF5A9A48);
        Set(191, "tree stump", TileKind.Undergrowth, 32, 0xFF7A5A3A, 0xFFC8A878);
        // Id 0 is an ordinary slot of the table and needs its record like the rest; a height of 32
        // gives it a lift of 0.
        Set(0, "nothing", TileKind.Unused, 32, 0xFF808080);
        // Lifts by 32 like a 64-high rock block, but the tuner's footing text writes s for it and
        // b64 for the block. Under a 32-high top ground that gives s/32 against b64/32, so two
        // such cells do not trade texts.
        Set(Spacer, "spacer", TileKind.Spacer, 64, 0x00000000);
        return [.. t];
    }
}
