using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;
using KebabShop.Game.Scene;

namespace KebabShop.Benchmarks;

/// <summary>A fresh run of the real game on the headless host, over a temporary save folder.</summary>
internal static class BenchmarkGame
{
    public static (HeadlessHost Host, GameManager Manager) Start(int seed = 1)
    {
        var scene = GameScene.Build(PlatformServices.Create(SaveFolder.CreateTemporary(), new DevLog()), seed);
        return (new HeadlessHost(scene), GameScene.Manager(scene));
    }
}
