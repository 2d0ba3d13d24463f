using System.Runtime.CompilerServices;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The real game on the headless host, with the repository's resource tree.</summary>
internal static class TroChoiThu
{
    /// <summary>The repository's assets folder, found from this source file so the build output folder does not matter.</summary>
    public static string ThuMucTaiNguyen([CallerFilePath] string tep = "")
    {
        for (var d = new DirectoryInfo(Path.GetDirectoryName(tep)!); d is not null; d = d.Parent)
        {
            var assets = Path.Combine(d.FullName, "assets");
            if (File.Exists(Path.Combine(d.FullName, "Tavrel.slnx")) && Directory.Exists(assets)) return assets;
        }
        throw new DirectoryNotFoundException("no assets folder above " + tep);
    }

    public static (HeadlessHost host, Tavrel game) Tao(int rong = 640, int dai = 480, IPreferences? prefs = null,
        IRandom? random = null, IResources? resources = null)
    {
        return new TroChoiThuBuilder().ManHinh(rong, dai).LuuTru(prefs).NgauNhien(random).TaiNguyen(resources)
            .TaiNguyenThat().Tao();
    }
}

/// <summary>Passes every load through and remembers each path asked for.</summary>
internal sealed class TaiNguyenGhiLai(IResources goc) : IResources
{
    public List<string> HinhAnh { get; } = new();
    public List<string> AmThanh { get; } = new();
    public IReadOnlyList<string> MissingPaths => goc.MissingPaths;

    public Texture LoadTexture(string path)
    {
        HinhAnh.Add(path);
        return goc.LoadTexture(path);
    }

    public AudioClip LoadAudio(string path)
    {
        AmThanh.Add(path);
        return goc.LoadAudio(path);
    }
}
