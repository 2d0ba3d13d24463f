/*
 * Holds the fixed cast of map characters as plain data, one record per character, with no drawing
 * of its own. All is built once by the static initialiser, from the shared skin and hair colours
 * and from packed hex colours that C unpacks. The position in All carries meaning, since the
 * sheets and portraits follow that order, so inserting an entry shifts those after it. Hair style,
 * headwear, outfit and item are bare integers that nothing here checks against the listed codes.
 */
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>How one map character looks: body, clothes, hair, headwear and what it carries.</summary>
internal sealed record Look(
    string Name,
    SKColor Skin,
    SKColor Hair,
    int HairStyle,      // 0 short, 1 long, 2 ponytail, 3 bald, 4 spiky, 5 bun
    int Headwear,       // 0 none, 1 hood, 2 pointed hat, 3 helmet, 4 bandana, 5 circlet, 6 wide hat
    SKColor HeadwearColor,
    int Outfit,         // 0 tunic, 1 robe, 2 armour, 3 dress, 4 apron
    SKColor Top,
    SKColor Trim,
    SKColor Legs,
    SKColor? Cape,
    int Item,           // 0 none, 1 sword, 2 staff, 3 shield, 4 pack, 5 book
    float Width,
    float Height,
    bool Beard)
{
    /// <summary>
    /// These colours and the hair colours below have to stay above All, because static fields are
    /// initialised in the order they are written. Placed after it, they would still be transparent
    /// zero values when the entries copy them.
    /// </summary>
    private static readonly SKColor Fair = new(0xF2, 0xCE, 0xA8), Tan = new(0xD8, 0xA0, 0x74), Brown = new(0xA4, 0x6C, 0x44), Deep = new(0x74, 0x4A, 0x30), Pale = new(0xF8, 0xE0, 0xD0);
    /// <summary>
    /// Used for the third argument of the entries. Top, Trim and Legs further along share one
    /// colour type, so swapping two of them still compiles and only shows in the picture. Entries
    /// with headwear 0 pass default as the headwear colour.
    /// </summary>
    private static readonly SKColor HBrown = new(0x6A, 0x40, 0x20), HBlack = new(0x22, 0x1C, 0x24), HBlond = new(0xE8, 0xC4, 0x60), HRed = new(0xB8, 0x48, 0x20), HWhite = new(0xE8, 0xE8, 0xF0), HGrey = new(0x90, 0x90, 0x98), HBlue = new(0x3A, 0x5A, 0xB0), HPink = new(0xE0, 0x80, 0xB0), HGreen = new(0x3A, 0x8A, 0x5A);

    /// <summary>
    /// Splits 0xRRGGBB by shifting each channel into the low byte, where the cast drops the higher
    /// bits: 0x2E5AB8 gives 0x2E, 0x5A and 0xB8. The three-part constructor makes the colour
    /// opaque, so an alpha cannot be passed this way.
    /// </summary>
    private static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>The 24 looks, in the order of the sprite sheets and portraits.</summary>
    public static readonly Look[] All =
    [
        new("Tavin", Fair, HBrown, 0, 0, default, 0, C(0x2E5AB8), C(0xE8C050), C(0x3A3A50), C(0x1A2A60), 1, 1f, 1f, false),
        new("Brask", Tan, HBlack, 4, 3, C(0x8A8E98), 2, C(0x7A808C), C(0xC0302C), C(0x4A4038), C(0x8A1E1E), 1, 1.15f, 1.04f, true),
        new("Celwen", Pale, HWhite, 1, 5, C(0xF0D060), 3, C(0xE8EEF8), C(0x70A8E8), C(0xC8D0E0), null, 2, 0.9f, 1f, false),
        new("Dorrik", Brown, HGrey, 3, 0, default, 4, C(0x8A5A2A), C(0xE8D0A0), C(0x4A3A2A), null, 4, 1.15f, 0.94f, true),
        new("Esmeray", Tan, HBlack, 5, 0, default, 1, C(0x6A2A8A), C(0xE8C050), C(0x3A1A4A), null, 5, 0.92f, 1f, false),
        new("Falko", Fair, HRed, 4, 4, C(0x2A8A4A), 0, C(0x3A7A3A), C(0xA8D060), C(0x5A4A30), C(0x2A4A2A), 1, 1f, 1f, false),
        new("Gwyra", Deep, HWhite, 2, 0, default, 2, C(0xA8843A), C(0xF0E0A0), C(0x4A3A28), C(0x6A1E40), 3, 1f, 1.02f, false),
        new("Hadrel", Fair, HBlond, 0, 6, C(0x5A3A22), 0, C(0xB0342E), C(0xE8C050), C(0x2A2A3A), null, 1, 1.05f, 1.03f, true),
        new("Ilsa", Pale, HPink, 2, 0, default, 3, C(0x3AA0A0), C(0xF0F0F0), C(0x2A6A6A), null, 5, 0.88f, 0.96f, false),
        new("Jorvek", Tan, HBrown, 0, 4, C(0xC04020), 4, C(0x2A6A8A), C(0xF0E8D0), C(0x3A3A3A), null, 4, 1.12f, 1f, true),
        new("Kaela", Brown, HBlack, 1, 1, C(0x2A2A3A), 1, C(0x2A2A3A), C(0xB03040), C(0x1A1A22), null, 2, 0.95f, 1f, false),
        new("Lorcan", Fair, HGrey, 0, 3, C(0xC8A040), 2, C(0xC8CCD4), C(0x2E5AB8), C(0x5A6070), C(0x2E5AB8), 3, 1.1f, 1.04f, false),
        new("Mybeth", Pale, HBlue, 1, 2, C(0x2A3A8A), 1, C(0x3A4AB0), C(0xF0E060), C(0x1A2260), null, 2, 0.92f, 1.02f, false),
        new("Norrin", Deep, HBlack, 3, 4, C(0xE8C050), 0, C(0xC07A2A), C(0x5A2A1A), C(0x4A2A1A), null, 1, 1.1f, 0.98f, true),
        new("Oyelle", Tan, HRed, 5, 5, C(0xC0C8D8), 3, C(0x8A3A6A), C(0xF0C0E0), C(0x5A2040), C(0x3A1A4A), 5, 0.9f, 0.98f, false),
        new("Pryce", Fair, HBlond, 4, 0, default, 0, C(0xE0A030), C(0x6A3A1A), C(0x3A5A8A), null, 0, 0.9f, 0.9f, false),
        new("Quenna", Brown, HWhite, 2, 6, C(0x2A5A3A), 0, C(0x5A8A3A), C(0xE8D080), C(0x3A4A2A), C(0x6A4A22), 2, 0.95f, 1f, false),
        new("Rusk", Deep, HRed, 0, 1, C(0x4A3A2A), 0, C(0x6A5A44), C(0x3A2A1A), C(0x3A2E24), C(0x4A3A2A), 1, 1.05f, 0.97f, true),
        new("Sabeth", Fair, HBlack, 1, 0, default, 3, C(0xB0202A), C(0x1A1A1A), C(0x601018), null, 0, 0.9f, 1f, false),
        new("Tolvar", Tan, HGrey, 3, 3, C(0x5A5E68), 2, C(0x4A4E58), C(0xE8C050), C(0x2A2C34), C(0x2A2C34), 1, 1.2f, 1.05f, true),
        new("Ulwen", Pale, HGreen, 1, 2, C(0x2A6A4A), 1, C(0x2A8A6A), C(0xC0F0D0), C(0x1A4A3A), null, 2, 0.9f, 1.03f, false),
        new("Varrek", Brown, HBlack, 4, 3, C(0x3A1A1A), 2, C(0x3A2A30), C(0xD03030), C(0x1A1418), C(0x5A0A10), 1, 1.12f, 1.05f, false),
        new("Wynne", Fair, HBlond, 2, 4, C(0x7A4AC0), 3, C(0xF0E8F8), C(0x9A6AD8), C(0x6A4A9A), null, 3, 0.9f, 0.97f, false),
        new("TavinVang", Fair, HBrown, 0, 5, C(0xF8D868), 2, C(0xE0B040), C(0xFFF0B0), C(0x7A5A20), C(0xC09020), 1, 1.05f, 1f, false),
    ];
}
