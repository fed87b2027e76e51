using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// The level screen's part in the title placement, on a level stage: once after every load, at its next
/// frame, it tells where the screen's title label is, as the level screen does.
/// </summary>
public sealed class StageTitleLine : Component
{
    /// <summary>The world position of the level screen's title label (the top of its first line).</summary>
    public static readonly Vector3 TitleLabel = new(0, 670, 0);

    public bool bPending;

    protected override void Update()
    {
        if (!bPending) return;
        bPending = false;
        EventManager.InvokeUpdateTitlePosition(TitleLabel);
    }
}
