using System.Collections;
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>One laid-out card of the bonus game: face down until turned, then up for good.</summary>
public sealed class MemoryCard : Behaviour, IFocusable
{
    /// <summary>A card still face down can be turned by a tap (and so by the ring).</summary>
    bool IFocusable.Focusable => !selected;

    public const string FlipShow = "Flip_show";
    public const string FlipHide = "Flip_hide";

    /// <summary>Each half of a flip: the card narrows to its edge, changes side, and widens again.</summary>
    public const float HalfFlipSeconds = 0.09f;

    public int cardnumber;
    public int cardValue;
    public bool selected;
    public bool winner;
    public Logic? logic;

    /// <summary>The card's back and front; the front carries the picture and its value.</summary>
    public SceneObject? back;
    public SceneObject? front;
    public SpriteVisual? frontPicture;
    public ShapeVisual? frontFace;
    public LabelVisual? valueText;

    /// <summary>The value's chip; hidden while the card turns, since its number does not narrow with the card.</summary>
    public SceneObject? valueChip;
    public SceneObject? winnerGlow;
    public SoundSource? sound;

    private Routine? _flip;

    /// <summary>The face turned to the player, whatever the flip's progress.</summary>
    public bool FaceUp { get; private set; }

    public void SetMemorycard(string picture, int number, int value)
    {
        if (frontPicture is not null) frontPicture.Picture = picture;
        cardValue = value;
        cardnumber = number;
        if (valueText is not null) valueText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The player turns the card; a card already up ignores it.</summary>
    public void Show()
    {
        if (selected) return;
        selected = true;
        Play(FlipShow);
        sound?.Play();
        logic?.CheckCards(this);
    }

    /// <summary>Plays the named flip clip: "Flip_show" turns the card face up, "Flip_hide" face down.</summary>
    public void Play(string clip)
    {
        bool up = clip == FlipShow;
        if (up == FaceUp) return;
        FaceUp = up;
        StopRoutine(_flip);
        _flip = StartRoutine(Flip(up));
    }

    /// <summary>Greys the front of a card that did not win.</summary>
    public void Grey()
    {
        var grey = new Color4(0.5f, 0.5f, 0.5f, 0.5f);
        if (frontFace is not null) frontFace.Color = grey;
        if (frontPicture is not null) frontPicture.Color = grey;
        if (front is not null) front.Alpha = 0.5f;
    }

    /// <summary>A winning card shows its glow.</summary>
    public void MarkWinner()
    {
        winner = true;
        winnerGlow?.Show();
    }

    private IEnumerator Flip(bool up)
    {
        var rest = Owner.LocalScale;
        float width = MathF.Abs(rest.X) > 0.01f ? MathF.Abs(rest.X) : 1f;
        for (float t = 0f; t < HalfFlipSeconds; t += Time.DeltaTime)
        {
            Owner.LocalScale = new Vector2(width * (1f - t / HalfFlipSeconds), rest.Y);
            yield return null;
        }
        back?.SetActive(!up);
        front?.SetActive(up);
        valueChip?.Hide();
        for (float t = 0f; t < HalfFlipSeconds; t += Time.DeltaTime)
        {
            Owner.LocalScale = new Vector2(width * (t / HalfFlipSeconds), rest.Y);
            yield return null;
        }
        Owner.LocalScale = new Vector2(width, rest.Y);
        valueChip?.Show();
    }
}
