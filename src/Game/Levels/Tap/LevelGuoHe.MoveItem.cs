using System.Numerics;
using Engine;

public partial class LevelGuoHe
{
    /// <summary>One item of the crossing: its picture, where it is and its places on the two banks.</summary>
    public class MoveItem
    {
        public GameObject mMoveMent;
        public ItemState mState;

        /// <summary>Local position on the left bank, under the background.</summary>
        public Vector3 mLeftPos;

        /// <summary>Local position on the right bank, under the background.</summary>
        public Vector3 mRightPos;

        public MoveItem(GameObject script, ItemState state, Vector3 leftpos, Vector3 rightpos)
        {
            mMoveMent = script;
            mState = state;
            mLeftPos = leftpos;
            mRightPos = rightpos;
        }
    }
}
