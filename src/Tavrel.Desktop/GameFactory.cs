using Tavrel.Engine;

namespace Tavrel.Desktop;

internal static class GameFactory
{
    public static IGameComponent Create(Platform platform, bool demo) =>
        demo ? new DemoComponent(platform) : new global::Tavrel.Game.Tavrel(platform);
}
