using Engine;

/// <summary>Diagnostic: switches on both motion checks of the device-motion singleton on its first frame.</summary>
public class CheckTuoLuoYi : Component
{
    protected override void Start()
    {
        var motion = TuoLuoYi.mInstance;
        if (motion is null) return;
        motion.CheckDirection();
        motion.CheckYaoYiYao();
    }
}
