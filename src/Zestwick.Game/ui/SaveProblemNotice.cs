using System.Numerics;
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
    public const float IconSize = 0.3f;
    private const int LongestFolderShown = 72;
    private const float Gap = 0.15f;
    private const float WideGap = 0.45f;

    public SceneObject? banner;
    public SceneObject? icon;
    public LabelVisual? heading;
    public LabelVisual? folderLine;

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
        LayOutLine();
        _shownFor = 0f;
        banner?.Show();
    }

    /// <summary>Icon, heading and folder side by side, the whole line centred on the strip.</summary>
    private void LayOutLine()
    {
        float headingWidth = heading is null ? 0f : TextFit.Width(heading.Text, heading.FontSize);
        float folderWidth = folderLine is null ? 0f : TextFit.Width(folderLine.Text, folderLine.FontSize);
        float x = -(IconSize + Gap + headingWidth + WideGap + folderWidth) / 2f;
        if (icon is not null) icon.LocalPosition = new Vector2(x + IconSize / 2f, 0f);
        x += IconSize + Gap;
        if (heading?.Owner is { } headingObject) headingObject.LocalPosition = new Vector2(x, 0f);
        x += headingWidth + WideGap;
        if (folderLine?.Owner is { } folderObject) folderObject.LocalPosition = new Vector2(x, 0f);
    }

    public static string HeadingFor(PrefsSaveProblemKind kind) => kind switch
    {
        PrefsSaveProblemKind.DiskFull => "Progress can't be saved: the disk is full",
        PrefsSaveProblemKind.FolderNotWritable => "Progress can't be saved: the folder can't be written to",
        _ => "Progress can't be saved: writing the save failed",
    };

    // The end of a long path says most about where it is.
    private static string Shortened(string folder) =>
        folder.Length <= LongestFolderShown ? folder : "..." + folder[^(LongestFolderShown - 3)..];
}
