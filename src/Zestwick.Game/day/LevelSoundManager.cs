using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>The scene's named sound sources; the clips behind the names are this scene's choice.</summary>
public sealed class LevelSoundManager : Behaviour
{
    public static LevelSoundManager? _instance { get => DayState.Current.Sounds; set => DayState.Current.Sounds = value; }

    /// <summary>Which synthesized clip each named source plays, in the order the sources are made.</summary>
    public static readonly (string Name, string Clip)[] Clips =
    {
        ("tikkiburn", "burn"), ("bell", "bell"), ("whistle", "whistle"), ("radio", "radio_music"),
        ("noodlesBurn", "burn"), ("customerPay_Coin", "coin"), ("cooking_Noodles", "sizzle"),
        ("cooking_Tikki", "sizzle"), ("cooking_Burger", "sizzle"), ("cooking_soup", "boil"),
        ("sausage_burn", "burn"), ("bttn_click", "click"), ("bottle_click", "bottle"),
        ("customerEat", "eat"), ("plate_click", "plate"), ("bowl_click", "bowl"),
        ("successful_level", "success"), ("unsuccessful_level", "failure"), ("eat_random", "eat2"),
        ("drink", "drink"), ("grunt", "grunt"), ("coinAdd", "coin_add"), ("come_random", "hello"),
        ("drink2", "drink2"), ("dustbin", "dustbin"), ("Gameoverpanel", "panel"), ("coin_click", "coin"),
        ("caught", "caught"), ("fries_fry", "fry"),
        // The noodle stall's pours.
        ("soup_pour", "pour"), ("noodles_toss", "toss"),
        ("oven_in", "oven"), ("pizza_ready", "ding"), ("pizza_burn", "burn"),
    };

    private static readonly string[] Looping = { "radio", "cooking_Noodles", "cooking_Tikki", "cooking_Burger", "cooking_soup" };

    private readonly Dictionary<string, SoundSource> _sources = new();

    protected override void OnCreated()
    {
        _instance = this;
        foreach (var (name, clip) in Clips)
        {
            var holder = Engine.CreateObject("sound " + name, Owner);
            var source = holder.Add(new SoundSource { Clip = clip, Loop = Array.IndexOf(Looping, name) >= 0 });
            _sources[name] = source;
        }
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The named source; an unknown name is a fault of the scene.</summary>
    public SoundSource Source(string name) =>
        _sources.TryGetValue(name, out var source) ? source : throw new KeyNotFoundException($"No sound source named {name}");

    /// <summary>Plays a named source of the current scene, if the scene has a sound set.</summary>
    public static void Play(string name)
    {
        if (_instance is { IsAlive: true } set) set.Source(name).Play();
    }

    public static void Stop(string name)
    {
        if (_instance is { IsAlive: true } set) set.Source(name).Stop();
    }
}
