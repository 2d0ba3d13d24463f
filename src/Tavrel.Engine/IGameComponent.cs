namespace Tavrel.Engine;

/// <summary>The game as the loop drives it: created, started, then frame, tick and draw passes.</summary>
public interface IGameComponent
{
    /// <summary>At creation, before the first pass.</summary>
    void Awake();

    /// <summary>Once, before the first frame.</summary>
    void Start();

    /// <summary>The frame pass (input).</summary>
    void Update();

    /// <summary>The tick pass (logic), once per fixed step.</summary>
    void FixedUpdate();

    /// <summary>The draw pass.</summary>
    void OnGUI();
}
