public partial class XmlHelper
{
    /// <summary>The values of the common file.</summary>
    public class CommonInfo
    {
        /// <summary>The application has not been started before.</summary>
        public bool isFirstOpen = true;
        public bool isSound = true;
        public int curResVersion = 1;
    }
}
