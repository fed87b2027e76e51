using Engine;

/// <summary>Marks the wheel's leave notice; its buttons call the wheel.</summary>
public class ZhuanPanNoticeUI : Component
{
}
