using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The age choices of the age panel; each records the age given, the menu's confirm closes the panel.</summary>
public sealed class Age : Behaviour
{
    public const string ChooseFirstText = "Choose your age first";

    public UserData? userData;

    /// <summary>One choice button: the age it gives, its face and the tick shown on it when chosen.</summary>
    public sealed record Choice(int Age, ShapeVisual Face, SceneObject Tick);

    public List<Choice> choices = new();

    /// <summary>Shown when the confirm was refused for an age below 3.</summary>
    public SceneObject? tooYoungNote;

    /// <summary>Shown when the confirm came before any choice.</summary>
    public SceneObject? chooseFirstNote;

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
        chooseFirstNote?.Hide();
        Highlight();
    }

    /// <summary>The confirm button: the menu decides; a refused answer says why.</summary>
    public void Confirm()
    {
        var menu = MenuManager._instance;
        if (menu is null) return;
        menu.CloseAgePanel();
        if (!Owner.ActiveSelf) return;
        bool chosen = userData is { ageNumber: > 0 };
        tooYoungNote?.SetActive(chosen);
        chooseFirstNote?.SetActive(!chosen);
    }

    /// <summary>The age given, or 0 while none is chosen.</summary>
    public int Chosen => userData?.ageNumber ?? 0;

    private void Highlight()
    {
        int given = Chosen;
        foreach (var choice in choices)
        {
            bool lit = choice.Age == given;
            choice.Face.Color = lit ? ChosenColor : ChoiceColor;
            choice.Face.OutlineColor = lit ? Color4.White : Color4.Clear;
            choice.Tick.SetActive(lit);
        }
    }
}
