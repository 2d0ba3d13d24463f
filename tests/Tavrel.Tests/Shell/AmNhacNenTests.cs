/*
 * Checks that background music follows the music setting and the saved volume. NapAmNhacNen sets
 * the track on the shared backgroundMusic source and starts it only when music is on; the tests
 * drive it directly, through the menu and through the settings page, reading the source's clip,
 * volume and play state.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class AmNhacNenTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void MusicSwapSetsTheClipAndPlaysOnlyWithMusicOn(int music, bool plays)
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        var nguon = game.backgroundMusic;
        Assert.Same(host.Platform.audio.backgroundMusic, nguon);
        // A volume other than the 0.7 default, so the last assertion shows that swapping tracks
        // leaves it alone.
        nguon.volume = 0.3f;
        game.nhacnen = music;
        // Startup may already have requested playback, so only the increase is checked.
        int truoc = nguon.PlayRequested;
        var bai = new AudioClip("AmThanh/NhacNen/BanDo", 1f);

        game.NapAmNhacNen(bai);

        Assert.Same(bai, nguon.clip);
        Assert.Equal(plays, nguon.isPlaying);
        Assert.Equal(truoc + (plays ? 1 : 0), nguon.PlayRequested);
        Assert.Equal(0.3f, nguon.volume);
    }

    /// <summary>
    /// The second settings field is the volume in tenths, so 3 must give 0.3.
    /// </summary>
    [Theory]
    [InlineData("0;3;1;english;0;5;7;2;1;", 0.3f)]
    [InlineData(null, 0.7f)] // first run: the default volume
    public void TheMenuMusicPlaysAtTheSavedVolumeBeforeTheSettingsAreTouched(string? caidat, float amluong)
    {
        var prefs = caidat is null ? new MemoryPreferences() : SaveFixture.Stored(("caidat", caidat));
        var t = TrangThu.VaoThucDon(prefs: prefs);
        var nguon = t.game.backgroundMusic;

        Assert.Same(t.game.amnentonghop, nguon.clip);
        Assert.True(nguon.isPlaying);
        Assert.Equal(amluong, nguon.volume);
    }

    [Fact]
    public void ATrackSetWhileTheMusicIsOffIsTheOneTheSettingsStart()
    {
        var t = TrangThu.VaoThucDon();
        t.MoTrang(t.thucdon.atnutcaidat, Tavrel.TrangCaiDat);
        var game = t.game;
        var nguon = game.backgroundMusic;
        t.Bam(t.caidat.atckhong1);
        t.host.Tick();
        Assert.False(nguon.isPlaying);

        // Entering the map with the music off only sets its track.
        game.NapAmNhacNen(game.amnenbando);
        Assert.Same(game.amnenbando, nguon.clip);
        Assert.False(nguon.isPlaying);

        t.Bam(t.caidat.atcco1);
        t.host.Tick();
        Assert.True(nguon.isPlaying);
        Assert.Same(game.amnenbando, nguon.clip);
    }
}
