using Zestwick.Desktop.Hosting;
using Zestwick.Platform.Prefs;

namespace Zestwick.Desktop.Tests.Hosting;

public sealed class SaveInUseTests
{
    [Fact]
    public void A_save_held_by_a_running_store_is_seen_and_a_closed_or_new_one_is_not()
    {
        string folder = Path.Combine(Directory.CreateTempSubdirectory("zestwick-in-use-").FullName, "data");
        Assert.False(SaveInUse.Seen(folder));
        using (PrefsStore.Open(folder, _ => { }))
            Assert.True(SaveInUse.Seen(folder));
        // Closed, its lock file stays behind, free; and the look left it free for the next store.
        Assert.False(SaveInUse.Seen(folder));
        using (PrefsStore.Open(folder, _ => { }))
            Assert.True(SaveInUse.Seen(folder));
    }
}
