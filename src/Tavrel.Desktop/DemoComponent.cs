using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>
/// The host's drawing test (--demo): a texture made at run time, turning about its centre and
/// re-filled every tick, a loaded picture, a marker under the pointer, tinted while the button is
/// held; a looping background sound and a one-shot per tap. The back key ends it.
/// </summary>
internal sealed class DemoComponent : IGameComponent
{
    private readonly Platform p;
    private Texture? board;
    private Texture? marker;
    private Texture? picture;
    private AudioClip? tap;
    private float angle;
    private int tick;

    public DemoComponent(Platform platform) => p = platform;

    public void Awake() => p.time.fixedDeltaTime = 0.04f;

    public void Start()
    {
        board = new Texture(16, 16);
        marker = new Texture(1, 1);
        marker.SetPixel(0, 0, new Color(1f, 0.9f, 0.2f, 0.8f));
        marker.Apply();
        picture = p.resources.LoadTexture("HinhAnh/TacVu/DiemDo");
        tap = p.resources.LoadAudio("AmThanh/ThaoTac/Chon");
        p.audio.backgroundMusic.clip = p.resources.LoadAudio("AmThanh/ThaoTac/ThongBao");
        p.audio.backgroundMusic.loop = true;
        p.audio.backgroundMusic.volume = 0.5f;
        p.audio.backgroundMusic.Play();
    }

    public void Update()
    {
        if (p.input.GetBackKeyDown()) p.application.Quit();
        if (p.input.GetMouseButtonDown() && tap is not null) p.audio.PlayOneShot(tap, 1f);
    }

    public void FixedUpdate()
    {
        angle += 3f;
        tick++;
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
            {
                bool dark = ((x + y + tick / 5) & 1) == 0;
                // Row 0 is the bottom: the blue band sits at the bottom of the board.
                board!.SetPixel(x, y, y < 3 ? new Color(0.1f, 0.2f, 0.9f) : dark ? new Color(0.15f, 0.5f, 0.2f) : new Color(0.9f, 0.85f, 0.7f));
            }
        board!.Apply();
    }

    public void OnGUI()
    {
        float w = p.screenWidth, h = p.screenHeight, side = h * 0.5f;
        p.gui.DrawTexture(new Rect(0, 0, w * 0.25f, h * 0.25f), picture);
        var saved = p.gui.matrix;
        p.gui.RotateAroundPivot(angle, new Vector2(w / 2, h / 2));
        p.gui.DrawTexture(new Rect(w / 2 - side / 2, h / 2 - side / 2, side, side), board);
        p.gui.matrix = saved;
        // The upper half of the board again, unrotated, through UV coordinates (v from the bottom).
        p.gui.DrawTextureWithTexCoords(new Rect(w - side / 2 - 10, 10, side / 2, side / 4), board, new Rect(0f, 0.5f, 1f, 0.5f));
        // Mirrored left to right by a negative width: the blue band must stay at the bottom.
        p.gui.DrawTexture(new Rect(10 + side / 3, h - side / 3 - 10, -side / 3, side / 3), board);
        var m = p.input.mousePosition;
        p.gui.color = p.input.GetMouseButton() ? new Color(1f, 0.3f, 0.3f, 1f) : Color.white;
        p.gui.DrawTexture(new Rect(m.x - 8, h - m.y - 8, 16, 16), marker);
    }
}
