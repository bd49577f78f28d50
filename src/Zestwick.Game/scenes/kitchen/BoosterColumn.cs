/*
 * Builds the four booster buttons hidden, gives the bell, whistle and radio their press behaviour,
 * and later decides which of them to show. Build wires the buttons by position and hands them back
 * as a Built, which the kitchen's manager keeps. Refresh and ShowOwned then take those objects and
 * compare them with the saved keys and the handcuff count. Both pass the whistle to ShowWhistle,
 * since its button has display rules of its own.
 */
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The in-day boosters down the kitchen's left edge (bell, whistle, radio, handcuffs), each shown once it is
/// owned; the whistle also, with its price, on the days a customer may walk off, as the way to its offer.
/// </summary>
public static class BoosterColumn
{
    /// <summary>
    /// The four button objects, in the same order as the pictures in Build.
    /// </summary>
    public readonly record struct Built(SceneObject Bell, SceneObject Whistle, SceneObject Radio, SceneObject Handcuffs);

    public static Built Build(Engine engine, SceneObject kitchen, float x, float[] ys)
    {
        string[] pictures = { "ui/bell", "ui/whistle", "ui/radio", "ui/handcuffs" };
        var buttons = new PlacedButton[pictures.Length];
        // The index ties picture, height and wiring together, so ys needs at least four entries,
        // and reordering the pictures means reordering the calls and the result below.
        for (int i = 0; i < pictures.Length; i++)
        {
            buttons[i] = Make.IconButton(engine, "booster" + i, pictures[i], new Vector2(x, ys[i]), 0.85f, kitchen, null, Palette.Sky, order: 7);
            // Hidden from the start, so no booster appears before a refresh has checked what is
            // owned.
            buttons[i].Object.Hide();
        }
        BellButton(buttons[0]);
        WhistleButton(engine, buttons[1]);
        RadioButton(engine, buttons[2]);
        return new Built(buttons[0], buttons[1], buttons[2], buttons[3]);
    }

    private static void BellButton(PlacedButton button)
    {
        button.Object.Name = "bell";
        var bell = button.Object.AddBehaviour<PressBell>();
        bell.sound = button.Object.Add(new SoundSource { Clip = "bell", Volume = 0.8f });
        // The swing goes on the icon child, so only the picture turns and the button itself stays
        // still. The button must have a child named "icon", or this line throws.
        bell.ring = button.Object.FindChild("icon")!.Add(new TweenRotation { From = 25f, To = 0f, Duration = 0.5f, Ease = Ease.Bounce });
        bell.ring.Enabled = false;
        button.Button.clickSound = "";
        button.Button.onClick.Add(bell.Press);
    }

    private static void WhistleButton(Engine engine, PlacedButton button)
    {
        button.Object.Name = "whistleButton";
        var whistle = button.Object.AddBehaviour<WhistleButton>();
        whistle.icon = button.Object.FindChild("icon");
        var tag = Make.Panel(engine, "priceTag", new Vector2(0.55f, -0.4f), new Vector2(0.95f, 0.42f), Palette.Ink, button.Object, 3, 0.2f,
            new Outline(Palette.Gold, 0.04f)).Object;
        Make.Sprite(engine, "gold", "ui/gold", new Vector2(-0.22f, 0f), new Vector2(0.3f, 0.3f), tag, 1);
        // The price is written once, at build time; a later change to it would not reach this
        // label. The invariant culture keeps the text the same under any system language.
        Make.Label(engine, "price", Belltry.WhistlePrice.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0.18f, -0.01f), 0.26f,
            Color4.White, tag, 1);
        whistle.priceTag = tag;
        button.Button.onClick.Add(whistle.Press);
    }

    private static void RadioButton(Engine engine, PlacedButton button)
    {
        button.Object.Name = "radio";
        var radio = button.Object.AddBehaviour<Radio>();
        var icon = button.Object.FindChild("icon")!;
        // The icon squashes to 1.12 wide and 0.92 high and back again, 0.23 seconds each way. It
        // is left disabled here and handed to the Radio behaviour.
        radio.radiofront = icon.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.12f, 0.92f), Duration = 0.23f, Style = TweenStyle.PingPong });
        radio.radiofront.Enabled = false;
        radio.radio_Effect = Make.Shape(engine, "radio_Effect", ShapeKind.Circle, Vector2.Zero, new Vector2(1.15f, 1.15f), Palette.Mustard.WithAlpha(0.45f), button.Object, -1).Object;
        radio.radio_Effect.Hide();
        var notes = new SceneObject[4];
        // One offset per note, climbing from 0.25 to 1.05 while swaying between left and right.
        // The array must hold as many entries as notes.
        Vector2[] at = { new(0.75f, 0.25f), new(1.0f, 0.5f), new(0.8f, 0.8f), new(1.05f, 1.05f) };
        for (int i = 0; i < notes.Length; i++)
        {
            notes[i] = Make.Sprite(engine, "node" + (i + 1), "ui/music", at[i], new Vector2(0.45f, 0.45f), button.Object, 3).Object;
            notes[i].Hide();
        }
        (radio.node1, radio.node2, radio.node3, radio.node4) = (notes[0], notes[1], notes[2], notes[3]);
        button.Button.onClick.Add(radio.Press);
    }

    /// <summary>Shows the booster buttons the player owns, the way <paramref name="kitchen"/> does it.</summary>
    public static void Refresh(KitchenDefinition kitchen, SceneObject? bell, SceneObject? whistle, SceneObject? radio, SceneObject? handcuffs)
    {
        // Without the flag, buttons are only ever added to what is already showing. With it, the
        // lines below set bell, radio and handcuffs both ways: a bell showing without its saved
        // key stays up in the first case and is hidden in the second.
        if (!kitchen.BoostersShowOnlyOwned)
        {
            ShowOwned(bell, whistle, radio, handcuffs);
            return;
        }
        radio?.SetActive(SaveStore.HasKey(SaveKeys.Radio));
        ShowWhistle(whistle);
        bell?.SetActive(SaveStore.HasKey(SaveKeys.Bell));
        // Handcuffs are counted rather than unlocked by a key, so their button goes once the count
        // is back at 0.
        handcuffs?.SetActive(MenuManager.handcuffNo > 0);
    }

    /// <summary>Shows the booster buttons the player owns; hides none, so a bell on trial stays.</summary>
    public static void ShowOwned(SceneObject? bell, SceneObject? whistle, SceneObject? radio, SceneObject? handcuffs)
    {
        if (SaveStore.HasKey(SaveKeys.Radio)) radio?.Show();
        ShowWhistle(whistle);
        if (SaveStore.HasKey(SaveKeys.Bell)) bell?.Show();
        if (MenuManager.handcuffNo > 0) handcuffs?.Show();
    }

    /// <summary>The whistle once owned, or as its offer on a walk-off day.</summary>
    public static void ShowWhistle(SceneObject? whistle)
    {
        // A whistle with its own behaviour decides for itself, and the saved key is not checked
        // here. A plain object is shown only if the key exists and is never hidden, and a null
        // whistle does nothing.
        if (whistle?.GetBehaviour<Zestwick.Game.WhistleButton>() is { } button) button.Refresh();
        else if (SaveStore.HasKey(SaveKeys.Whistle)) whistle?.Show();
    }
}
