/*
 * Names the effect a side has under way and how far it has got. PheDau.GhiKhoa stores a key in
 * that side's support zone together with a step count, and SCHoTroLuotDung.ChayBuoc switches on
 * the key to choose the next step. Some human keys wait for a tap instead; that runner looks them
 * up in MucTieuCho and ends the effect once no target remains. The prefix carries meaning too:
 * LaKyNang tests for "db", and a waiting effect that ends this way passes a false end flag for
 * those keys.
 */
namespace Tavrel.Game;

/// <summary>
/// The effect keys a support zone holds while a card effect of its side is under way: a card word, "-"
/// and a stage digit. Writers and readers compare these exact texts, so every key is spelt here once.
/// A few card words carry "System.Math" in the middle of a word; they are keys like the others and
/// every writer and reader uses them letter for letter.
/// </summary>
public static class KhoaHieuUng
{
    /// <summary>No effect under way.</summary>
    public const string Rong = GiaoThuc.Rong;

    /// <summary>A set card of this side is being turned over to be used.</summary>
    public const string LatBai = "latbai";

    // Spells.
    public const string PhaoLaze0 = "ptphaolaze-0", PhaoLaze1 = "ptphaolaze-1";                          // 60
    /// <summary>
    /// The human's wait at stage 0 lasts while either graveyard holds a monster and the own zone
    /// does not hold five.
    /// </summary>
    public const string PhucSinh0 = "ptphucsinh-0", PhucSinh1 = "ptphucsinh-1";                          // 61
    public const string RoiDien0 = "ptroidien-0", RoiDien1 = "ptroidien-1";                              // 62
    public const string SucManhThanBi0 = "ptsucmanhthanbi-0", SucManhThanBi1 = "ptsucmanhthanbi-1";      // 63
    public const string ThoiMien0 = "ptthoimien-0", ThoiMien1 = "ptthoimien-1";                          // 64
    public const string AoGiapSylvane0 = "ptaogiapsylvane-0", AoGiapSylvane1 = "ptaogiapsylvane-1";      // 65
    public const string MotSung0 = "ptmotsung-0", MotSung1 = "ptmotsung-1";                              // 66
    public const string HoaLuc0 = "pthoaluc-0", HoaLuc1 = "pthoaluc-1";                                  // 67
    public const string Force0 = "ptforce-0", Force1 = "ptforce-1";                                      // 68
    public const string KhongLoHoa0 = "ptkhonglohoa-0", KhongLoHoa1 = "ptkhonglohoa-1";                  // 69
    /// <summary>
    /// Each step replaces both modifiers with the environment value, so 500/200 with a value of 300
    /// becomes 300/300.
    /// </summary>
    public const string MuaBuiNhiemMau0 = "ptmuabuinhiemmau-0";                                          // 140
    /// <summary>
    /// Subtracts the environment value from the modifiers instead of replacing them: 500/200 with a
    /// value of 300 becomes 200/-100.
    /// </summary>
    public const string MatDatBungChay0 = "ptmatdatbungchay-0";                                          // 141
    /// <summary>
    /// With totals 1500/1000 over base points 1200/1000, the step writes modifiers 1000 - 1200 =
    /// -200 and 1500 - 1000 = 500.
    /// </summary>
    public const string TraoDoiCongThu0 = "pttraodoicongthu-0";                                          // 142
    /// <summary>
    /// Needs no turn counter, because each step searches again for the first opposing monster not
    /// yet face up; it relies on the flip to stop a card matching.
    /// </summary>
    public const string GuomAnhSang0 = "ptguomanhsang-0";                                                // 143
    public const string GiaiTruMaThuat0 = "ptgiaitruSystem.Mathuat-0", GiaiTruMaThuat1 = "ptgiaitruSystem.Mathuat-1"; // 144
    public const string ChoiLongGa0 = "ptchoilongga-0";                                                  // 145
    /// <summary>
    /// The stages differ by side: the machine discards materials at stage 0, while the human waits
    /// for a tap at stage 0 and discards at stage 1.
    /// </summary>
    public const string DungHop0 = "ptdunghop-0", DungHop1 = "ptdunghop-1";                              // 146
    public const string HomTuThan0 = "pthomtuthan-0";                                                    // 147
    public const string CapSoNhan0 = "ptcapsonhan-0", CapSoNhan1 = "ptcapsonhan-1";                      // 148
    public const string KinhVanHoa0 = "ptkinhvanhoa-0", KinhVanHoa1 = "ptkinhvanhoa-1";                  // 149
    public const string RiuTuyetVong0 = "ptriutuyetvong-0", RiuTuyetVong1 = "ptriutuyetvong-1";          // 162
    public const string MatTrangMaThuat0 = "ptmattrangSystem.Mathuat-0", MatTrangMaThuat1 = "ptmattrangSystem.Mathuat-1"; // 163
    /// <summary>
    /// Takes the opponent's monster at index 0 until that zone is empty, then the caster's own.
    /// </summary>
    public const string LoDen0 = "ptloden-0";                                                            // 164
    public const string SetHuyDiet0 = "ptsethuydiet-0";                                                  // 165
    public const string TiaLua0 = "pttialua-0";                                                          // 166
    public const string ChumLua0 = "ptchumlua-0";                                                        // 167
    public const string LuoiKiemLuaThieng0 = "ptluoikiemluathieng-0", LuoiKiemLuaThieng1 = "ptluoikiemluathieng-1"; // 168
    public const string ConBaoLon0 = "ptconbaolon-0";                                                    // 169
    public const string VongXoayBiAn0 = "ptvongxoaybian-0", VongXoayBiAn1 = "ptvongxoaybian-1";          // 170

    // Traps.
    public const string PhanDon0 = "cbphandon-0";                                                        // 70
    /// <summary>
    /// Unlike 61, the rule asked while waiting counts only the own graveyard, and needs at most
    /// four own monsters.
    /// </summary>
    public const string HuHoiSinh0 = "cbhuhoisinh-0", HuHoiSinh1 = "cbhuhoisinh-1";                      // 71
    public const string Bumerang0 = "cbbumerang-0", Bumerang1 = "cbbumerang-1";                          // 72
    public const string XichThan0 = "cbxichthan-0";                                                      // 73
    public const string AoGiap0 = "cbaogiap-0", AoGiap1 = "cbaogiap-1";                                  // 74
    /// <summary>
    /// The mark "has attacked" is what takes a monster out of the next step's search.
    /// </summary>
    public const string HutTruong0 = "cbhuttruong-0";                                                    // 75
    public const string GuongPhongHo0 = "cbguongphongho-0";                                              // 76
    public const string DiaNgucMon0 = "cbdiangucmon-0", DiaNgucMon1 = "cbdiangucmon-1";                  // 77
    /// <summary>
    /// Walks the opponent's hand with the opponent's turn counter, not the caster's, so that
    /// counter must start at 0 or the first cards are skipped.
    /// </summary>
    public const string ConMatNganNam0 = "cbconmatngannam-0";                                            // 78
    public const string CamDo0 = "cbcamdo-0";                                                            // 79
    /// <summary>
    /// When the human casts it, a Dragon that has not attacked is reported to the machine's attack
    /// count before it is destroyed, while its index still names it.
    /// </summary>
    public const string HuNhoThoRong0 = "cbhunhothorong-0";                                              // 153
    public const string MuMaThuat0 = "cbmuSystem.Mathuat-0";                                             // 154
    public const string QuaTangCuaYeuTinh0 = "cbquatangcuayeutinh-0";                                    // 155
    public const string NhanHuyDiet0 = "cbnhanhuydiet-0";                                                // 156
    public const string CocMaThuat0 = "cbcocSystem.Mathuat-0";                                           // 157

    // Special monster skills and the five-piece set.
    public const string PhuThuyThoiGian0 = "dbphuthuythoigian-0";                                        // 50
    public const string KhauSungBaVuong0 = "dbkhausungbavuong-0", KhauSungBaVuong1 = "dbkhausungbavuong-1"; // 51
    public const string RuaMayUi0 = "dbruamayui-0", RuaMayUi1 = "dbruamayui-1";                          // 82
    /// <summary>
    /// The steps destroy the caster's own monsters, from index 0.
    /// </summary>
    public const string BomHenGio0 = "dbbomhengio-0";                                                    // 83
    public const string BomTruySat0 = "dbbomtruysat-0";                                                  // 85
    public const string TuThanXoaMaThuat0 = "dbtuthanxoaSystem.Mathuat-0", TuThanXoaMaThuat1 = "dbtuthanxoaSystem.Mathuat-1"; // 90
    public const string Fendril0 = "dbfendril-0";                                                        // 94
    public const string MaNhanHinhHu0 = "dbmanhanhinhhu-0", MaNhanHinhHu1 = "dbmanhanhinhhu-1";          // 95
    /// <summary>
    /// At stage 0 the machine tributes its weakest other monster, the later one on a tie. If that
    /// stood before the user, the user's index drops by one: user at 3, tribute at 1, user now at
    /// 2.
    /// </summary>
    public const string Grathon0 = "dbgrathon-0", Grathon1 = "dbgrathon-1", Grathon2 = "dbgrathon-2";    // 150
    public const string ChuyenGiaSaoChep0 = "dbchuyengiasaochep-0", ChuyenGiaSaoChep1 = "dbchuyengiasaochep-1"; // 160
    /// <summary>
    /// For a hand of 126, 40, 126, 127 the first step shows index 0 and the second passes over 1
    /// and 2 to show index 3.
    /// </summary>
    public const string ThanSucManh0 = "dbthansucmanh-0";                                                // 126..130

    /// <summary>A special monster's skill (or the five-piece set): the machine reports these as a skill step.</summary>
    public static bool LaKyNang(string khoa) => khoa.StartsWith("db", StringComparison.Ordinal);
}
