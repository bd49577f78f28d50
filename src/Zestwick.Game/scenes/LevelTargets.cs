namespace Zestwick.Game.Scenes;

/// <summary>Coins each day must earn, entry n for level n (entry 0 unused). Tuned with the bot's results.</summary>
public static class LevelTargets
{
    public static readonly int[] Values =
    {
        0,
        100, 150, 200, 250, 300, 350, 400, 450, 500, 550,   // US
        150, 200, 250, 300, 350, 400, 450, 500, 550, 600,   // China
        200, 250, 300, 350, 400, 450, 500, 550, 600, 650,   // Italy
        250, 300, 350, 400, 450, 500, 550, 600, 650, 700,   // Australia
    };
}
