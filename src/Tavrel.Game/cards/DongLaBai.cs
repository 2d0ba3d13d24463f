namespace Tavrel.Game;

/// <summary>
/// One row of the card table: the printed values of a card kind. The face image is picture
/// <see cref="anh"/> (counted from 1) of the category's picture group.
/// </summary>
public readonly record struct DongLaBai(
    int ma,
    string theloai,
    string thuoctinh,
    string chungtoc,
    int sosao,
    int cong,
    int thu,
    bool tancongxa,
    int kynangdichuyen,
    int giatridacbiet,
    int sudungtoida,
    int anh,
    bool cothongtin);
