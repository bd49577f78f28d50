using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The age choices of the age panel; each records the age given, the menu's confirm closes the panel.</summary>
public sealed class Age : Behaviour
{
    public UserData? userData;

    /// <summary>The choice buttons, lit when theirs is the age given.</summary>
    public List<(int Age, ShapeVisual Face)> choices = new();

    /// <summary>Shown when the confirm was refused for an age below 3.</summary>
    public SceneObject? tooYoungNote;

    public static readonly Color4 ChosenColor = Palette.Orange;
    public static readonly Color4 ChoiceColor = Palette.Sky;

    protected override void OnShown()
    {
        userData ??= UserData._instance;
        Highlight();
    }

    public void Agee(int agenumber)
    {
        userData ??= UserData._instance;
        if (userData is null) return;
        userData.ageNumber = agenumber;
        tooYoungNote?.Hide();
        Highlight();
    }

    /// <summary>The confirm button: the menu decides; a refused answer says why.</summary>
    public void Confirm()
    {
        var menu = MenuManager._instance;
        if (menu is null) return;
        menu.CloseAgePanel();
        if (Owner.ActiveSelf && userData is { ageNumber: > 0 }) tooYoungNote?.Show();
    }

    private void Highlight()
    {
        int given = userData?.ageNumber ?? 0;
        foreach (var (age, face) in choices) face.Color = age == given ? ChosenColor : ChoiceColor;
    }
}
