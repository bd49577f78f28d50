/*
 * Checks that a save folder can be held by a single open store, both across processes and within
 * one. Child processes started in "hold" mode take the folder while the test tries to open it, and
 * closing the holder must free it again.
 */
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Tests.Prefs;

public sealed class PrefsLockTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Only_one_process_holds_the_store_until_it_closes()
    {
        using var holder = WriterProcess.Start("hold", _folder.Path);
        // The first line signals that the child has the store open; trying earlier would be a
        // race.
        Assert.True(await holder.WaitForFirstLineAsync(Patience), holder.Stderr);

        var error = Assert.Throws<PrefsLockedException>(() => PrefsStore.Open(_folder.Path, _ => { }));
        Assert.Contains(_folder.Path, error.Message, StringComparison.Ordinal);
        Assert.Equal(_folder.Path, error.Folder);

        using (var second = WriterProcess.Start("hold", _folder.Path))
        {
            Assert.Equal(WriterProcess.LockedExitCode, await second.WaitForExitAsync(Patience));
            Assert.Contains("in use by another", second.Stderr, StringComparison.Ordinal);
        }

        Assert.Equal(0, await holder.CloseInputAndWaitAsync());
        using var store = PrefsStore.Open(_folder.Path, _ => { });
        // The holder's process id under "holder" proves that its data reached the file before the
        // folder was released.
        Assert.Equal(holder.Id, store.GetInt("holder"));
    }

    [Fact]
    public void A_second_open_in_the_same_process_is_refused_too()
    {
        // The refusal must not depend on the process, since both opens happen in this one.
        using (PrefsStore.Open(_folder.Path, _ => { }))
            Assert.Throws<PrefsLockedException>(() => PrefsStore.Open(_folder.Path, _ => { }));

        using var reopened = PrefsStore.Open(_folder.Path, _ => { });
        Assert.NotNull(reopened.Folder);
    }
}
