using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The patience bar, the faces, the blinking and the anger of a waiting customer.</summary>
public sealed partial class Customer
{
    /// <summary>Below this share of patience left a green bar turns amber, a warning before it turns red at half.</summary>
    public const float AmberBelow = 0.75f;

    private bool _barGreen = true;
    private Routine? _shaking;
    private readonly RoutineLoop<Shake> _shakeBody;
    private float _remaining = 1f;

    public bool BarIsGreen => _barGreen;
    public float PatienceLeft => _remaining;

    /// <summary>Updates the bar, the face and the anger from the time waited.</summary>
    public void Expressions()
    {
        if (myWaitingTime > customerWaitingTime) myWaitingTime = customerWaitingTime;
        float used = customerWaitingTime > 0f ? myWaitingTime / customerWaitingTime : 1f;
        float remaining = 1f - used;
        _remaining = remaining;

        if (used >= 0.5f) { if (angryEffect is { IsEmitting: false }) angryEffect.Play(); }
        else angryEffect?.Stop();

        if (remaining < 0.5f && _barGreen)
        {
            SetBarColour(green: false);
            angryEffect?.Play();
            angrySound?.Play();
            br++;
            if (SaveStore.HasKey(SaveKeys.Radio))
            {
                UIManager._instance?.HideRadioHint();
                br = 10;
            }
            else if (br == 1)
            {
                UIManager._instance?.ShowRadioHint();
            }
            if (_shaking is not { IsRunning: true }) _shaking = StartRoutine(Angry_effect());
            SetFace(1);
        }
        else if (remaining >= 0.5f && !_barGreen)
        {
            StopRoutine(_shaking);
            _shaking = null;
            if (myAnimation is not null) myAnimation.LocalPosition = Vector2.Zero;
            angryEffect?.Stop();
            SetBarColour(green: true);
            SetFace(0);
        }

        if (waitingSlider is not null)
        {
            var scale = waitingSlider.LocalScale;
            waitingSlider.LocalScale = new Vector2(scale.X, Math.Max(remaining, 0f));
        }
        TintBar();
    }

    /// <summary>The shaking of an angry customer, while its patience is below half.</summary>
    public IEnumerator Angry_effect() =>
        _shakeBody.Start(new Shake { Level = 0.49f, Left = true });

    /// <summary>A run of the shaking: the patience level it last read and which way the body moves.</summary>
    private struct Shake
    {
        public float Level;
        public bool Left;
    }

    private bool ShakeStep(RoutineLoop<Shake> shaking)
    {
        ref var shake = ref shaking.State;
        if (shaking.StepIndex > 0) shake.Level = _remaining;
        if (shake.Level < 0.5f)
        {
            if (myAnimation is not null && !PlayerSettings.reducedMotion)
            {
                var p = myAnimation.LocalPosition;
                p.X += shake.Left ? -Time.DeltaTime : Time.DeltaTime;
                if (p.X < -0.04f) shake.Left = false;
                else if (p.X > 0.04f) shake.Left = true;
                myAnimation.LocalPosition = p;
            }
            return true;
        }
        if (myAnimation is not null) myAnimation.LocalPosition = Vector2.Zero;
        return false;
    }

    /// <summary>The bar's state: green (calm, drawn amber once a quarter is used) or red (angry).</summary>
    public void SetBarColour(bool green)
    {
        _barGreen = green;
        TintBar();
    }

    /// <summary>A small face under the bar for each of its stages, calm, worried and angry, so the stage does not hang on its colour.</summary>
    public SceneObject? patienceFace;
    public string[] patienceFaces = Array.Empty<string>();
    private int _faceStage = -1;

    public int PatienceStage => !_barGreen ? 2 : _remaining < AmberBelow ? 1 : 0;

    private void TintBar()
    {
        int stage = PatienceStage;
        waitingSlider?.Visual?.Color = stage == 2 ? Palette.PatienceRed : stage == 1 ? Palette.PatienceAmber : Palette.PatienceGreen;
        if (stage == _faceStage || stage >= patienceFaces.Length) return;
        _faceStage = stage;
        patienceFace?.Picture = patienceFaces[stage];
    }

    /// <summary>The bar belongs to the wait at the counter: hidden on every walk, full and green on arrival.</summary>
    private void ShowPatienceBar(bool shown)
    {
        if (shown)
        {
            _remaining = 1f;
            if (waitingSlider is not null) waitingSlider.LocalScale = new Vector2(waitingSlider.LocalScale.X, 1f);
            SetBarColour(green: true);
        }
        patienceBar?.SetActive(shown);
    }

    /// <summary>The face: 0 calm, 1 angry.</summary>
    public void SetFace(int index)
    {
        if (index < expressions.Length) myFacialExpression?.Picture = expressions[index];
    }

    public string FaceShown => myFacialExpression?.Picture ?? "";

    private void Blink()
    {
        if (myEyes is null) return;
        if (!orderPlaced)
        {
            if (myEyesExpressions.Length > 0) myEyes.Picture = myEyesExpressions[0];
            return;
        }
        eyesTimer = _eyesSum.Add(eyesTimer, Time);
        if (eyesFull && eyesTimer > 2f)
        {
            if (myEyesExpressions.Length > 1)
                myEyes.Picture = myWaitingTime < customerWaitingTime / 2f ? myEyesExpressions[0] : myEyesExpressions[1];
            myEyes.Show();
            eyesTimer = 0f;
            eyesFull = false;
        }
        else if (!eyesFull && eyesTimer > 0.5f)
        {
            myEyes.Hide();
            eyesTimer = 0f;
            eyesFull = true;
        }
    }
}
