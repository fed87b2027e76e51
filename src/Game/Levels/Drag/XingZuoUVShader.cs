using System.Numerics;
using Engine;

/// <summary>
/// One piece of a constellation picture: its picture is drawn shifted inside its own frame by the offset
/// of a drag handle. Dragged to within 20 by 30 units of home (checked every frame, held or not), the
/// piece locks, glides home and reports <c>onSeKuaiDone</c>.
/// </summary>
public class XingZuoUVShader : Component
{
    private const float LockX = 20f, LockY = 30f;

    public Sprite mSprite = null!;

    /// <summary>The frame behind the piece, hidden once it is done.</summary>
    public Sprite mBeiJingSprite = null!;

    /// <summary>The picture's offset last drawn, texture units.</summary>
    public float U;
    public float V;

    public Shader mNormalShader = Shader.Normal;
    public Shader mXingZuoBeiJingShader = Shader.Normal;

    /// <summary>Its held widget's local position is the picture's offset; home is (0, 0, 0).</summary>
    public MoveMentScript mUVMoveMent = null!;

    public TweenPosition mUVObjTweenPosition = null!;

    public bool bDone;

    /// <summary>The picture's rectangle in its texture, 0..1 with the origin at the bottom left.</summary>
    public float mMinU;
    public float mMinV;
    public float mMaxU;
    public float mMaxV;

    // The texture's size in texels: the picture is a texture of its own, so its natural size.
    private float _textureW = 1, _textureH = 1;

    protected override void Start()
    {
        bDone = false;
        Give(mBeiJingSprite, mXingZuoBeiJingShader);

        var w = mSprite.width;
        var h = mSprite.height;
        var (texW, texH) = Sprite.NaturalSizeOf?.Invoke(mSprite.spriteName) ?? (w, h);
        _textureW = Math.Max(1, texW);
        _textureH = Math.Max(1, texH);
        // A picture of its own texture starts at texel (0, 0).
        const int x = 0, y = 0;
        mMinU = (float)x / _textureW;
        mMaxU = (float)(x + w) / _textureW;
        mMinV = (_textureH - y - h) / _textureH;
        mMaxV = (_textureH - y) / _textureH;

        var mat = mSprite.material ??= new Material(Shader.PictureShift);
        mat.SetFloat("_MinU", 0);
        mat.SetFloat("_MaxU", 1);
        mat.SetFloat("_MinV", 0);
        mat.SetFloat("_MaxV", 1);
        mSprite.onRender += UpdateMaterial;
        mUVMoveMent.autoChangeDepth = false;
    }

    public void UpdateMaterial(Material mat)
    {
        var p = mUVMoveMent.mHoldWidget!.transform.localPosition;
        U = -p.X / _textureW;
        V = -p.Y / _textureH;
        mat.SetFloat("_MinU", mMinU);
        mat.SetFloat("_MaxU", mMaxU);
        mat.SetFloat("_MinV", mMinV);
        mat.SetFloat("_MaxV", mMaxV);
        mat.SetFloat("_U", U);
        mat.SetFloat("_V", V);
    }

    protected override void Update()
    {
        if (bDone) return;
        var held = mUVMoveMent.mHoldWidget!.transform;
        var p = held.localPosition;
        if (MathF.Abs(p.X) >= LockX || MathF.Abs(p.Y) >= LockY) return;
        bDone = true;
        mUVMoveMent.enabled = false;
        if (p == Vector3.Zero)
        {
            OnTweenFinish();
            return;
        }
        mUVObjTweenPosition.from = p;
        mUVObjTweenPosition.to = Vector3.Zero;
        mUVObjTweenPosition.ResetAndPlay(OnTweenFinish);
    }

    public void OnTweenFinish()
    {
        mBeiJingSprite.enabled = false;
        EventManager.InvokeOnSeKuaiDone(this);
    }

    public void SetNormalSpriteShader()
    {
        Give(mSprite, mNormalShader);
        mBeiJingSprite.enabled = false;
    }

    private static void Give(Sprite sprite, Shader shader)
    {
        if (sprite.material is { } m) m.shader = shader;
        else sprite.material = new Material(shader);
    }
}
