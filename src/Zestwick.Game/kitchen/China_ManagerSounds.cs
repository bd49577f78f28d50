using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The stall's running sounds: pans sizzle while any of them cooks, stockpots bubble while any holds soup.</summary>
public sealed partial class China_Manager
{
    private bool _sizzling, _simmering;

    protected override void OnUpdate()
    {
        bool cooking = false, soup = false;
        for (int i = 0; i < panUtensil.Count; i++) cooking |= panUtensil[i].IsCooking;
        for (int i = 0; i < soupUtensils.Count; i++) soup |= soupUtensils[i].noOfServingsAvailable > 0;
        // The result panel is heard in quiet.
        if (UIManager._instance is { IsGameOver: true }) cooking = soup = false;
        Loop("cooking_Noodles", cooking, ref _sizzling);
        Loop("cooking_soup", soup, ref _simmering);
    }

    private static void Loop(string source, bool wanted, ref bool playing)
    {
        if (wanted == playing) return;
        playing = wanted;
        if (wanted) LevelSoundManager.Play(source);
        else LevelSoundManager.Stop(source);
    }
}
