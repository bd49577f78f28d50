using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>
/// The radio of a day: while its music plays, customers' patience drains at half speed, and four
/// notes rise from it one after another, round again every 2.5 seconds.
/// </summary>
public sealed class Radio : Behaviour
{
    public SceneObject? radio_Effect;
    public SceneObject? node1, node2, node3, node4;

    /// <summary>The radio's front bobs to the music while it plays.</summary>
    public Tween? radiofront;

    public SoundSource? music;

    protected override void OnCreated() => Customer.radioPurchased = false;

    private SceneObject?[] _notes = Array.Empty<SceneObject?>();

    protected override void OnStart()
    {
        music ??= UIManager._instance?.radio_audio;
        _notes = new[] { node1, node2, node3, node4 };
    }

    public bool Playing => music?.IsPlaying ?? _on;

    // Without a sound source (no day display) the radio still knows whether it is on.
    private bool _on;

    public void Press()
    {
        if (Playing)
        {
            _on = false;
            Customer.radioPurchased = false;
            music?.Stop();
            if (radiofront is not null)
            {
                radiofront.Enabled = false;
                radiofront.Sample(0f);
            }
            radio_Effect?.Hide();
            foreach (var note in _notes) note?.Hide();
            CancelInvoke();
            return;
        }
        _on = true;
        Customer.radioPurchased = true;
        radiofront?.PlayForward();
        radio_Effect?.Show();
        music?.Play();
        Nodef1();
        ScheduleNotes();
    }

    private void ScheduleNotes()
    {
        Invoke(Nodef2, 0.671f);
        Invoke(Nodef3, 1.171f);
        Invoke(Nodef4, 2f);
        Invoke(Restart, 2.5f);
    }

    public void Nodef1() => ShowNote(0);
    public void Nodef2() => ShowNote(1);
    public void Nodef3() => ShowNote(2);
    public void Nodef4() => ShowNote(3);

    public void Restart()
    {
        Nodef1();
        ScheduleNotes();
    }

    private void ShowNote(int shown)
    {
        for (int i = 0; i < _notes.Length; i++) _notes[i]?.SetActive(i == shown);
    }
}
