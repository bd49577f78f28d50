using Zestwick.Desktop.Audio;
using Zestwick.Game.Sounds;
using Zestwick.Platform.Audio;

namespace Zestwick.Desktop.Tests.Audio;

// Headless: without a sound card this checks the silent fallback; run it where a device (even ALSA's null one)
// exists and the same test drives the real raylib voices.
[Collection(AudioDeviceCollection.Name)]
public class RaylibAudioOutputTests
{
    [Fact]
    public void Create_never_throws_and_the_output_takes_every_request()
    {
        var messages = new List<string>();
        var output = RaylibAudioOutput.Create(messages.Add, GameSounds.Library);
        try
        {
            if (output is SilentAudioOutput)
            {
                Assert.False(output.IsAvailable);
                Assert.Equal([RaylibAudioOutput.NoDeviceMessage], messages);
            }
            else
            {
                Assert.True(output.IsAvailable);
                Assert.DoesNotContain(RaylibAudioOutput.NoDeviceMessage, messages);
            }

            output.SetMasterVolume(0.8f);
            int voice = 0;
            foreach (string name in GameSounds.Library.Names) output.Play(voice++, name, 0.5f, GameSounds.Library.Get(name).Loop);
            output.Play(0, "coin", 1f, loop: false);      // a voice reused for another clip
            output.Play(100, "coin", 1f, loop: false);    // the same clip on two voices
            output.Play(101, "coin", 1f, loop: false);
            output.Play(102, "sizzle", 2f, loop: true);   // volume out of range
            output.Play(102, "sizzle", -1f, loop: false); // a looping voice turned one-shot
            output.Play(103, "no_such_sound", 1f, loop: false);
            (output as RaylibAudioOutput)?.Update();
            for (int v = 0; v < voice; v++) output.Stop(v);
            output.Stop(999);
            (output as RaylibAudioOutput)?.Update();
            output.SetMasterVolume(float.NaN);
        }
        finally
        {
            (output as IDisposable)?.Dispose();
        }

        // Once closed it quietly ignores the game.
        output.Play(0, "coin", 1f, loop: false);
        output.Stop(0);
        (output as IDisposable)?.Dispose();
    }
}
