public partial class LevelXiaoHuaShengBai
{
    /// <summary>
    /// SetHua only steps forward: good note None to HuaKai, bad note HuaKai to HuaLuo, which wins.
    /// </summary>
    public enum HuaState { None = 0, HuaKai = 1, HuaLuo = 2 }
}
