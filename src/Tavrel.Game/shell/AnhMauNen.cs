using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The full-screen colour image behind every page: the menu shows it and gives it its colour, the map
/// hides it. It covers the whole window, letterbox included, and is drawn before anything else: as the
/// screen's clear colour when it is opaque, as a tinted dot over the screen otherwise.
/// </summary>
public sealed class AnhMauNen
{
    // One white dot tinted at draw time, so a colour change never makes a texture.
    private readonly Texture diemtrang;

    public AnhMauNen()
    {
        diemtrang = new Texture(1, 1);
        diemtrang.Fill(Color.white);
        diemtrang.Apply();
    }

    /// <summary>Whether it is drawn; shown from the start.</summary>
    public bool activeSelf { get; private set; } = true;

    /// <summary>Its colour; black until the menu sets one.</summary>
    public Color color { get; set; } = Color.black;

    public void SetActive(bool hien) => activeSelf = hien;

    /// <summary>Draws it over the whole screen of <paramref name="rong"/> × <paramref name="dai"/> pixels when shown.</summary>
    public void HienThi(Gui gui, float rong, float dai)
    {
        if (!activeSelf || gui.TryClear(color)) return;
        var mau = gui.color;
        gui.color = color;
        gui.DrawTexture(new Rect(0f, 0f, rong, dai), diemtrang);
        gui.color = mau;
    }
}
