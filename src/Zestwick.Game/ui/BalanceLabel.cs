using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Keeps a label on the run's coins or gold; the text is rebuilt only when the number changes.</summary>
public sealed class BalanceLabel : Behaviour
{
    public bool gold;
    private int _shown = int.MinValue;

    private int Current => gold ? MenuManager.golds : MenuManager.totalscore;

    protected override void OnShown() => Refresh();

    protected override void OnUpdate()
    {
        if (Current != _shown) Refresh();
    }

    private void Refresh()
    {
        _shown = Current;
        Owner.Text = _shown.ToString(CultureInfo.InvariantCulture);
    }
}
