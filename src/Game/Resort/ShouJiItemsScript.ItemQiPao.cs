using System.Numerics;
using Engine;

public partial class ShouJiItemsScript
{
    /// <summary>The speech bubble of one item that has spoken, and which of its lines it said last.</summary>
    public class ItemQiPao
    {
        public GameObject mItem = null!;
        public GameResourse.ItemInfo ItemInfo = null!;
        /// <summary>The line shown last: 1, 2 or 3.</summary>
        public int nIndex = 1;
        public QiPao mQiPao = null!;
        /// <summary>Extra height of the bubble over the item, in UI units.</summary>
        public int nPosIndex;

        public const float RaiseOverItem = 100f;

        public void SetPos(int index) => nPosIndex = index;

        /// <summary>Shows the line after the last one (an item without a second or third line goes back to its first).</summary>
        public void RefreshQiPao()
        {
            string text;
            (text, nIndex) = nIndex switch
            {
                1 when ItemInfo.mQiPao2.Length > 0 => (ItemInfo.mQiPao2, 2),
                2 when ItemInfo.mQiPao3.Length > 0 => (ItemInfo.mQiPao3, 3),
                _ => (ItemInfo.mQiPao1, 1),
            };
            mQiPao.ShowQiPao(text);
            var bubble = mQiPao.transform;
            var world = mItem.transform.position;
            var at = bubble.parent is { } parent ? parent.InverseTransformPoint(new Vector2(world.X, world.Y)) : new Vector2(world.X, world.Y);
            bubble.localPosition = new Vector3(at.X, at.Y + nPosIndex + RaiseOverItem, 0);
        }
    }
}
