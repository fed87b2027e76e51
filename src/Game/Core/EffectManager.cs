// Stand-in until its own work lands.
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Only the floor-opening show of the effects manager, so a floor can be opened: the steps raise
/// louCengKaiYe at once, loucengKaiYeAnim after 1 scaled second and louCengKaiYeEffectDone 2 s later,
/// then offer the floor's level when it has not been won.
/// </summary>
public class EffectManager : Component
{
    /// <summary>The large effect shown where a floor has just opened.</summary>
    public GameObject? mLouCengSprite;

    /// <summary>The construction effect shown on the button while the floor is built.</summary>
    public GameObject? mDaZaoSprite;

    private const float EffectLifeTime = 10f;

    protected override void Start() => EventManager.louCengKaiYeEffect += OnLouCengKaiYe;

    protected override void OnDestroy() => EventManager.louCengKaiYeEffect -= OnLouCengKaiYe;

    public void OnLouCengKaiYe(LoucengKaiScript script) => StartSequence(PlayKaiYeEffect(script));

    private IEnumerator PlayKaiYeEffect(LoucengKaiScript script)
    {
        SoundManager.mInstance?.PlayJuMuTouSound();
        EventManager.InvokeLouCengKaiYe(script);
        AddEffect(mDaZaoSprite, script.transform, script.transform.position, Vector3.One);
        yield return new WaitForSeconds(1f);

        EventManager.InvokeLoucengKaiYeAnim(script);
        if (script.transform.parent?.gameObject.GetComponent<TweenScale>() is { } bounce)
        {
            bounce.ResetToBeginning();
            bounce.PlayForward();
        }
        SoundManager.mInstance?.PlayZhuangXiuWanChengSound();
        AddEffect(mLouCengSprite, transform.parent, script.transform.position, new Vector3(5, 5, 5));
        yield return new WaitForSeconds(2f);

        EventManager.InvokeLouCengKaiYeEffectDone(script);
        var tables = GameResourse.GetInstance();
        var index = tables.dicLouCengList[script.nLouCeng].nLouCengLevelIndex;
        var b51Level = false;
        var levelno = tables.GetNumByLevelIndex(index);
        if (levelno == -1)
        {
            levelno = tables.GetNumBy51LevelIndex(index);
            b51Level = true;
        }
        var save = XmlHelper.GetInstance();
        var records = b51Level ? save.dic_level51Info : save.dic_levelInfo;
        if (!records.TryGetValue((b51Level ? "leveljieri" : "level") + levelno, out var record)) yield break;
        if (record.clear || record.loucengclear) yield break;
        EventManager.InvokeShowJinDianTiYan(script.nLouCeng, b51Level, levelno, index);
    }

    private void AddEffect(GameObject? template, Transform? parent, Vector3 worldPosition, Vector3 scale)
    {
        if (template is null) return;
        var effect = GameObject.Instantiate(template, parent);
        effect.transform.position = worldPosition;
        effect.transform.localScale = scale;
        StartSequence(DestroyLater(effect));
    }

    private static IEnumerator DestroyLater(GameObject effect)
    {
        yield return new WaitForSeconds(EffectLifeTime);
        GameObject.Destroy(effect);
    }
}
