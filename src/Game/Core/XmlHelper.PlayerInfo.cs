public partial class XmlHelper
{
    /// <summary>The identity stored on the player file's root.</summary>
    public class PlayerInfo
    {
        public int pID = 10001;
        public string pName = "player";
    }
}
