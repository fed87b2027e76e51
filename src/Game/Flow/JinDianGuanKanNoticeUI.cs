// Stand-in until the settings and notices work lands.
using Engine;

/// <summary>The floor-visit notice; shown empty here, it launches nothing.</summary>
public class JinDianGuanKanNoticeUI : Component
{
    public void SetData(int nlouceng, bool b51level, int levelno, int levelindex) => gameObject.SetActive(true);
}
