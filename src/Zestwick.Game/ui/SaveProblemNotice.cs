using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// Tells the player once, over whatever scene is up, that progress is not reaching the disk, and where.
/// Each new run of failed saves (after saving had worked again) is told once more.
/// </summary>
public sealed class SaveProblemNotice : Behaviour
{
    public const float ShowSeconds = 8f;
    private const int LongestFolderShown = 72;

    public SceneObject? banner;
    public LabelVisual? heading;
    public LabelVisual? folderLine;
    public LabelVisual? hint;

    private int _toldOccurrence;
    private float _shownFor;

    protected override void OnUpdate()
    {
        // One field read per frame: the store keeps the problem ready, with no lock.
        var problem = SaveStore.Prefs.SaveProblem;
        if (problem is not null && problem.Occurrence != _toldOccurrence)
        {
            _toldOccurrence = problem.Occurrence;
            Show(problem);
        }
        if (banner is not { ActiveSelf: true }) return;
        // Unscaled, so the notice also goes away behind a paused day.
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= ShowSeconds) banner.Hide();
    }

    private void Show(PrefsSaveProblem problem)
    {
        if (heading is not null) heading.Text = HeadingFor(problem.Kind);
        if (folderLine is not null) folderLine.Text = "Folder: " + Shortened(problem.Folder);
        if (hint is not null) hint.Text = HintFor(problem.Kind);
        _shownFor = 0f;
        banner?.Show();
    }

    public static string HeadingFor(PrefsSaveProblemKind kind) => kind switch
    {
        PrefsSaveProblemKind.DiskFull => "Progress can't be saved: the disk is full",
        PrefsSaveProblemKind.FolderNotWritable => "Progress can't be saved: the folder can't be written to",
        _ => "Progress can't be saved: writing the save failed",
    };

    private static string HintFor(PrefsSaveProblemKind kind) => kind switch
    {
        PrefsSaveProblemKind.DiskFull => "Free some space: the game keeps trying with every change.",
        PrefsSaveProblemKind.FolderNotWritable => "Allow writing there: the game keeps trying with every change.",
        _ => "The game keeps trying with every change.",
    };

    // The end of a long path says most about where it is.
    private static string Shortened(string folder) =>
        folder.Length <= LongestFolderShown ? folder : "..." + folder[^(LongestFolderShown - 3)..];
}
