/*
 * Picks the component to run from the parsed options: the drawing demo, a test scene or the game
 * itself.
 */
using Tavrel.Engine;

namespace Tavrel.Desktop;

internal static class GameFactory
{
    /// <summary>
    /// The first match wins, so Demo beats any Scene; CollectionScene takes whatever name is left,
    /// which HostOptions.Parse has already checked against Scenes.
    /// </summary>
    public static IGameComponent Create(Platform platform, HostOptions options) =>
        options.Demo ? new DemoComponent(platform)
        : options.Scene == "panels" ? new PanelScene(platform, options.Language)
        : options.Scene == "map" ? new MapScene(platform, options.Language, options.MapState)
        : options.Scene == "duel" ? new DuelScene(platform, options.Language, options.DuelOpponent, options.DuelEnvironment, options.DuelState)
        : options.Scene is { } scene ? new CollectionScene(platform, scene, options.Language)
        : new global::Tavrel.Game.Tavrel(platform);
}
