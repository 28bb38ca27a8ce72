using KebabShop.Engine.Scenes;
using KebabShop.Game.Play.Robot;

namespace KebabShop.Desktop;

/// <summary>For demos and CI screenshots (--autoplay): the robot player joins the game and plays it with the pointer.</summary>
public static class Autoplay
{
    public const float Skill = 0.8f;
    public const int Seed = 1;

    public static Scene Wrap(Scene scene)
    {
        RobotPlayer.Join(scene, Skill, Seed);
        return scene;
    }
}
