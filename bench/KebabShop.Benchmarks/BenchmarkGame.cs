using KebabShop.Engine.Hosting;
using KebabShop.Game.Core;
using KebabShop.Game.Scene;

namespace KebabShop.Benchmarks;

/// <summary>A fresh run of the real game on the headless host, over a temporary save folder the host deletes when disposed.</summary>
internal static class BenchmarkGame
{
    public static (HeadlessHost Host, GameManager Manager) Start(int seed = 1)
    {
        var host = HeadlessHost.OverTemporaryFolder(p => GameScene.Build(p, seed));
        return (host, GameScene.Manager(host.Scene));
    }
}
