/*
 * Checks that UITable.Reposition stacks its active children downwards by cellHeight, skipping
 * those that are hidden or being destroyed.
 */
using System.Numerics;

namespace Engine.Tests;

[Collection(UiTestCollection.Name)]
public class UiTableTests : UiTestWorld
{
    [Fact]
    public void Rows_stand_one_under_another_in_their_order_and_hidden_or_destroyed_ones_take_no_place()
    {
        var table = new GameObject("table").AddComponent<UITable>();
        table.cellHeight = 180;
        table.x = 12;
        var rows = Enumerable.Range(0, 5).Select(i =>
        {
            var row = new GameObject("row" + i, table.transform);
            row.transform.localPosition = new Vector3(99, 99, 3);
            return row;
        }).ToList();
        rows[1].SetActive(false);
        GameObject.Destroy(rows[3]); // still a child until the frame ends

        // Rows 0, 2 and 4 take places 0, 1 and 2, so their y is -180 times the place. Their z of 3
        // is kept, and the hidden row is not moved at all.
        table.Reposition();

        Assert.Equal(new Vector3(12, 0, 3), rows[0].transform.localPosition);
        Assert.Equal(new Vector3(12, -180, 3), rows[2].transform.localPosition);
        Assert.Equal(new Vector3(12, -360, 3), rows[4].transform.localPosition);
        Assert.Equal(new Vector3(99, 99, 3), rows[1].transform.localPosition);
    }
}
