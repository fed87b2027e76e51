public partial class XmlHelper
{
    /// <summary>The saved state of one level or holiday level.</summary>
    public class LevelInfo
    {
        public LevelInfo(string name) => lname = name;

        /// <summary>Carried along in the file; nothing reads it.</summary>
        public int levelnumber;
        /// <summary>The record's name and map key ("level5", "leveljieri3").</summary>
        public string lname;
        public bool clear;
        /// <summary>Won when entered from a resort floor.</summary>
        public bool loucengclear;
        /// <summary>First hint unlocked.</summary>
        public bool isadsOpen;
        /// <summary>Second hint shown.</summary>
        public bool isadsOpen2;
        /// <summary>Super level opened by a video.</summary>
        public bool isSpecialAdsOpen;
    }
}
