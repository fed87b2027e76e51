/*
 * Turns EventManager signals into temporary objects and timed follow-up signals. Start subscribes
 * the handlers and OnDestroy removes them; the handlers create objects through AddEffect, which
 * records each one in mEffectList. Update then checks for a new press, ages and destroys the
 * recorded objects, and times the win banner, in that order. The floor sequence runs as a
 * coroutine beside Update, raising an event at each stage and finally offering the floor's level
 * if the save shows it is not won. Missing templates and tweens are logged and skipped, so the
 * follow-up signals do not depend on them.
 */
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Shows the short-lived effects for the whole game: the tap flash on the level screen, the opening
/// clouds, smoke, the turn-into-cat puff and the two-half win banner (with <c>winSpriteUIDone</c> 1.2
/// scaled seconds after <c>playWinAnim</c>), and runs the resort's floor-opening sequence. Every effect
/// object it makes goes into one list and is destroyed once its lifetime (scaled time) has passed; callers
/// only raise events. Most effects go under the parent of this object, so that object decides where they draw.
/// </summary>
public class EffectManager : Component
{
    public const float TapFlashLifeTime = 1f;
    public const float CloudsLifeTime = 10f;
    public const float SmokeLifeTime = 10f;
    public const float CatLifeTime = 2f;
    public const float WinBurstLifeTime = 10f;
    public const float ConstructionLifeTime = 10f;
    public const float FloorDoneLifeTime = 10f;
    public const float WinBannerSeconds = 1.2f;

    private static readonly Vector3 WinBurstScale = new(50, 50, 50);
    private static readonly Vector3 FloorDoneScale = new(5, 5, 5);

    public List<EffectItem> mEffectList = new();
    /// <summary>
    /// Scratch list that Update fills with the surviving effects; its content means nothing between
    /// frames.
    /// </summary>
    public List<EffectItem> mNewEffectList = new();

    public GameObject? mEffectPrefabInGame;
    public GameObject? mWinSprite;
    public GameObject? mLouCengSprite;
    public GameObject? mDaZaoSprite;
    public GameObject? mStartGameEffect;
    public GameObject? mYanWuEffect;
    public GameObject? mBianMaoEffect;

    public float mWinSpriteTimeLong;
    /// <summary>
    /// True while a banner is being timed; OnPlayWinSprite sets it and Update clears it when the
    /// time is up.
    /// </summary>
    public bool bCheckWinSpriteDone;

    public TweenPosition? mLeftWinTweenPos;
    public TweenPosition? mRightWinTweenPos;
    public TweenAlpha? mLeftWinTweenAlpha;
    public TweenAlpha? mRightWinTweenAlpha;

    private bool _pointerWasDown;

    protected override void Start()
    {
        mEffectList = new List<EffectItem>();
        mNewEffectList = new List<EffectItem>();
        mWinSpriteTimeLong = 0;
        bCheckWinSpriteDone = false;
        EventManager.playWinAnim += OnPlayWinSprite;
        EventManager.louCengKaiYeEffect += OnLouCengKaiYe;
        EventManager.showKaiChangYunWu += OnKaiChangYunWu;
        EventManager.playYanWuDanEfect += OnPlayYanWuDanEffect;
        EventManager.bianmaoEffect += OnShowBianMaoEffect;

        if (mLeftWinTweenPos is null || mRightWinTweenPos is null || mLeftWinTweenAlpha is null || mRightWinTweenAlpha is null)
            Log.Error($"{this}: the win banner tweens are not all set; the banner will not show (its done signal still comes)");
        if (mLeftWinTweenPos is not null)
        {
            // The halves mirror each other about x = 0, from -1080 and 1080 to -20 and 20, so
            // change both sides together.
            mLeftWinTweenPos.from = new Vector3(-1080, 0, 0);
            mLeftWinTweenPos.to = new Vector3(-20, 0, 0);
        }
        if (mRightWinTweenPos is not null)
        {
            mRightWinTweenPos.from = new Vector3(1080, 0, 0);
            mRightWinTweenPos.to = new Vector3(20, 0, 0);
        }
        foreach (var tween in BannerTweens()) tween.ResetAndStop();
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise keep this object reachable and go on calling
        // it after its destruction. Each subscription made in Start needs its counterpart here.
        EventManager.playWinAnim -= OnPlayWinSprite;
        EventManager.louCengKaiYeEffect -= OnLouCengKaiYe;
        EventManager.showKaiChangYunWu -= OnKaiChangYunWu;
        EventManager.playYanWuDanEfect -= OnPlayYanWuDanEffect;
        EventManager.bianmaoEffect -= OnShowBianMaoEffect;
    }

    protected override void Update()
    {
        var down = Engine.Input.pointerDown;
        var pressedNow = down && !_pointerWasDown;
        // Stored whether or not a level is showing, so a press that began elsewhere and is still
        // held gives no flash when a level appears.
        _pointerWasDown = down;
        if (pressedNow && GameScene.mInstance is { IsDestroyed: false } level && level.gameObject.activeInHierarchy)
        {
            var flash = AddEffect(mEffectPrefabInGame, null, TapFlashLifeTime, "tap flash");
            if (flash is not null) flash.transform.position = UIProjection.ScreenToWorld(Engine.Input.pointerPosition);
        }

        mNewEffectList.Clear();
        var removed = false;
        foreach (var item in mEffectList)
        {
            item.mTimeLong += Time.deltaTime;
            // An effect goes on the first frame its age reaches the lifetime. With a lifetime of 1
            // and steps of 0.25 it survives ages 0.25, 0.5 and 0.75 and is destroyed at 1.
            if (item.mTimeLong < item.mLifeTime) mNewEffectList.Add(item);
            else
            {
                GameObject.Destroy(item.mParticle);
                removed = true;
            }
        }
        if (removed)
        {
            // The scratch list becomes the live one, so a new scratch list is required; if both
            // fields held the same list, the next Clear would wipe the living effects.
            mEffectList = mNewEffectList;
            mNewEffectList = new List<EffectItem>();
        }

        if (!bCheckWinSpriteDone) return;
        mWinSpriteTimeLong += Time.deltaTime;
        // The signal needs a time strictly above 1.2: with steps of 0.5 the sums are 0.5, 1.0 and
        // 1.5, and it fires on the third frame.
        if (mWinSpriteTimeLong <= WinBannerSeconds) return;
        // Cleared before the event is raised, so a handler that starts another banner does not
        // have its new flag overwritten.
        bCheckWinSpriteDone = false;
        EventManager.InvokeWinSpriteUIDone();
    }

    // ---- effects ----

    public void OnKaiChangYunWu(Vector3 pos) => PlaceAt(AddEffect(mStartGameEffect, transform.parent, CloudsLifeTime, "opening clouds"), pos);

    /// <summary>
    /// Smoke is parented to this object itself, while the clouds and the cat puff go under its
    /// parent.
    /// </summary>
    public void OnPlayYanWuDanEffect(Vector3 pos) => PlaceAt(AddEffect(mYanWuEffect, transform, SmokeLifeTime, "smoke"), pos);

    public void OnShowBianMaoEffect(Vector3 pos) => PlaceAt(AddEffect(mBianMaoEffect, transform.parent, CatLifeTime, "turn-into-cat"), pos);

    /// <summary>The two banner halves slide in and the burst starts; <c>winSpriteUIDone</c> follows after 1.2 s.</summary>
    public void OnPlayWinSprite()
    {
        foreach (var tween in BannerTweens()) tween.ResetAndPlay();
        var burst = AddEffect(mWinSprite, transform.parent, WinBurstLifeTime, "win burst");
        if (burst is not null)
        {
            burst.transform.localPosition = Vector3.Zero;
            burst.transform.localScale = WinBurstScale;
        }
        // Restarting the count means a second win during a running banner gives one done signal,
        // timed from the later call. It is armed even when the burst or tweens are missing, so
        // listeners are not left waiting.
        mWinSpriteTimeLong = 0;
        bCheckWinSpriteDone = true;
    }

    /// <summary>Starts the floor-opening sequence of one floor button; several may run side by side.</summary>
    public void OnLouCengKaiYe(LoucengKaiScript script) => StartSequence(PlayKaiYeEffect(script));

    /// <summary>
    /// Runs in three stages: construction at once, the opening animation after 1 second, and the
    /// done event with the level offer 2 seconds later. The button may be destroyed during a wait
    /// or by an event handler, so Gone is checked again after each before the script is used, and
    /// the sequence ends quietly if it is.
    /// </summary>
    public IEnumerator PlayKaiYeEffect(LoucengKaiScript script)
    {
        if (Gone(script)) yield break;
        SoundManager.mInstance?.PlayJuMuTouSound();
        EventManager.InvokeLouCengKaiYe(script);
        if (Gone(script)) yield break;
        var construction = AddEffect(mDaZaoSprite, script.transform, ConstructionLifeTime, "construction");
        if (construction is not null)
        {
            construction.transform.position = script.transform.position;
            construction.transform.localScale = Vector3.One;
        }
        yield return new WaitForSeconds(1f);

        if (Gone(script)) yield break;
        EventManager.InvokeLoucengKaiYeAnim(script);
        if (Gone(script)) yield break;
        script.transform.parent?.gameObject.GetComponent<TweenScale>()?.ResetAndPlay();
        SoundManager.mInstance?.PlayZhuangXiuWanChengSound();
        // Unlike the construction effect, this one is not a child of the floor button; it only
        // copies the button's position.
        var done = AddEffect(mLouCengSprite, transform.parent, FloorDoneLifeTime, "floor completed");
        if (done is not null)
        {
            done.transform.position = script.transform.position;
            done.transform.localScale = FloorDoneScale;
        }
        yield return new WaitForSeconds(2f);

        if (Gone(script)) yield break;
        EventManager.InvokeLouCengKaiYeEffectDone(script);
        OfferFloorLevel(script.nLouCeng);
    }

    /// <summary>Offers to play the floor's level unless it is already won (or won on a floor visit).</summary>
    private static void OfferFloorLevel(int nLouCeng)
    {
        var tables = GameResourse.GetInstance();
        if (!tables.dicLouCengList.TryGetValue(nLouCeng, out var floor))
        {
            Log.Error($"the collect table has no floor {nLouCeng}");
            return;
        }
        var index = floor.nLouCengLevelIndex;
        var b51Level = false;
        // Ordinary levels are searched first and the 51 levels only when that gives -1. If an
        // index is missing from the first and is number 3 in the second, the key becomes
        // "leveljieri3" and is looked up in dic_level51Info.
        var levelno = tables.GetNumByLevelIndex(index);
        if (levelno == -1)
        {
            levelno = tables.GetNumBy51LevelIndex(index);
            b51Level = true;
        }
        // A floor whose index is in neither table simply has no level to offer, so nothing is
        // logged.
        if (levelno == -1) return;

        var save = XmlHelper.GetInstance();
        var key = (b51Level ? "leveljieri" : "level") + levelno;
        var records = b51Level ? save.dic_level51Info : save.dic_levelInfo;
        if (!records.TryGetValue(key, out var record))
        {
            Log.Error($"the save has no record \"{key}\" for floor {nLouCeng}");
            return;
        }
        if (record.clear || record.loucengclear) return;
        EventManager.InvokeShowJinDianTiYan(nLouCeng, b51Level, levelno, index);
    }

    // ---- helpers ----

    private GameObject? AddEffect(GameObject? template, Transform? parent, float lifeTime, string what)
    {
        // Callers must accept a null result, which means that the template is not set and nothing
        // was recorded.
        if (template is null)
        {
            Log.Error($"{this}: no {what} template is set");
            return null;
        }
        var effect = GameObject.Instantiate(template, parent);
        // The template may be kept inactive in the scene, so the copy is switched on explicitly.
        effect.SetActive(true);
        mEffectList.Add(new EffectItem(effect, lifeTime));
        return effect;
    }

    private static void PlaceAt(GameObject? effect, Vector3 pos)
    {
        if (effect is null) return;
        effect.transform.position = pos;
        effect.transform.localScale = Vector3.One;
    }

    /// <summary>
    /// A destroyed script is still a non-null reference, so both tests are needed.
    /// </summary>
    private static bool Gone(LoucengKaiScript? script) => script is null || script.IsDestroyed;

    /// <summary>
    /// Yields just the tweens that are set, so a partly configured banner still plays the parts it
    /// has.
    /// </summary>
    private IEnumerable<Tweener> BannerTweens()
    {
        if (mLeftWinTweenAlpha is not null) yield return mLeftWinTweenAlpha;
        if (mRightWinTweenAlpha is not null) yield return mRightWinTweenAlpha;
        if (mLeftWinTweenPos is not null) yield return mLeftWinTweenPos;
        if (mRightWinTweenPos is not null) yield return mRightWinTweenPos;
    }
}
