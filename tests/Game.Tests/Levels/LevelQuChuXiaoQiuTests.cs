using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Get the ball out: merging the clouds, the rain into the hole and what is left of it after the win.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelQuChuXiaoQiuTests
{
    private static readonly Vector2[] Clouds = [new(-330, 380), new(0, 470), new(330, 360)];

    private static YunCai Cloud(LevelStage s, int n) => s.Get<YunCai>("Cloud" + n);

    private static int Drops(LevelStage s) => s.Level.gameObject.GetComponentsInChildren<YuDian>().Count(d => d.gameObject.activeInHierarchy);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelQuChuXiaoQiu)s.Level;
            Assert.Equal(50, level.nYuShuiCnt);
            LevelAssert.Near(new Vector3(-55, -295, 0), level.mQiu.transform.localPosition);
            Assert.True(level.mShui3Sprite.gameObject.activeSelf);
            // The rain stopped at the win; the drops still falling fall out or end their fall and go.
            s.Frames(11 * 60);
            Assert.Equal(0, Drops(s));
            Assert.Equal(50, level.nYuShuiCnt);
        }),
        ["bucket"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(330, -280, 0), s.Find("Bucket").transform.localPosition)),
        ["two-clouds"] = new(AfterOutcome: s =>
        {
            Assert.Equal(2, Cloud(s, 1).nYunShuLiang);
            Assert.Equal(YunCai.Merged, Cloud(s, 2).mState);
            Assert.Equal(new Vector3(1.3f, 1.3f, 1.3f), Cloud(s, 1).mYunCaiSprite.transform.localScale);
        }),
        ["sun"] = new(),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_rain_fills_the_hole(string play) => Checks[play].Run("LevelQuChuXiaoQiu/" + play);

    [Theory]
    [InlineData(3, 1, 3)] // the free third cloud dropped on the merged pair takes it in
    [InlineData(1, 3, 1)] // the merged pair dropped on the free third cloud takes it in
    public void The_third_cloud_merges_in_either_direction(int dropped, int under, int thunders)
    {
        using var s = new LevelStage(152);
        s.Drag(Clouds[0], Clouds[1]);
        var pair = Clouds[1];
        s.Drag(dropped == 1 ? pair : Clouds[dropped - 1], under == 1 ? pair : Clouds[under - 1]);
        s.Frames(2);
        var cloud = Cloud(s, thunders);
        Assert.Equal(3, cloud.nYunShuLiang);
        Assert.Equal(YunCai.Thundering, cloud.mState);
        Assert.False(cloud.mYunCaiSprite.enabled);
        Assert.True(cloud.mWuYunSprite.gameObject.activeSelf);
        Assert.Equal(YunCai.Merged, Cloud(s, under == thunders ? dropped : under).mState);
    }

    [Fact]
    public void A_thundercloud_takes_in_a_free_cloud_but_is_never_taken_in()
    {
        using var s = new LevelStage(152);
        var level = (LevelQuChuXiaoQiu)s.Level;
        var fourth = s.Find("Cloud3");
        Cloud(s, 1).AddCnt(2);
        Assert.Equal(YunCai.Thundering, Cloud(s, 1).mState);

        // A free cloud dropped on the thundercloud finds no free cloud under it and stays.
        s.Drag(Clouds[2], Clouds[0]);
        Assert.Equal(YunCai.Free, Cloud(s, 3).mState);
        Assert.Equal(3, Cloud(s, 1).nYunShuLiang);

        // The thundercloud dropped on it takes it in: past three, nothing more changes.
        s.Drag(Clouds[0], Clouds[0] + new Vector2(10, 0));
        Assert.Equal(4, Cloud(s, 1).nYunShuLiang);
        Assert.False(fourth.activeSelf);
        Assert.Equal(YunCai.Thundering, Cloud(s, 1).mState);
        Assert.False(level.bGameFail);
    }

    [Fact]
    public void Flashes_that_end_together_all_go_and_the_others_keep_ageing()
    {
        using var s = new LevelStage(152);
        var cloud = Cloud(s, 1);
        cloud.AddCnt(2);
        // Freeze the timer so no new flash joins the three below.
        cloud.mShanDianTimeSplit = 1000;
        var copies = new List<GameObject>();
        foreach (var age in new[] { 0.99f, 0.2f, 0.995f })
        {
            var copy = GameObject.Instantiate(cloud.mShanDian.gameObject, cloud.mWuYunSprite.transform);
            cloud.mShanDianList.Add(new YunCai.ShanDianItem(copy.GetComponent<Sprite>()!) { mTimeLong = age });
            copies.Add(copy);
        }
        s.Frames(1);
        var left = Assert.Single(cloud.mShanDianList);
        Assert.Same(copies[1], left.mShanDian.gameObject);
        Assert.Equal(0.2f + 1f / 60f, left.mTimeLong, 4);
        Assert.True(copies[0].IsDestroyed && copies[2].IsDestroyed);
        Assert.False(copies[1].IsDestroyed);
    }
}
