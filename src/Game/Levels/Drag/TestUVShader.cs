using System.Numerics;
using Engine;

/// <summary>
/// A picture seen through a window that a drag handle steers: the picture follows the handle's offset.
/// Brought back to within 10 of the origin on both axes, the handle locks and slides home, and the
/// picture is aligned.
/// </summary>
public class TestUVShader : Component
{
    private const float LockWithin = 10f;

    /// <summary>The picture.</summary>
    public Sprite mTexture = null!;

    /// <summary>The offsets last sent to the material, in texture units.</summary>
    public float U;
    public float V;

    /// <summary>Given to the picture on the first frame.</summary>
    public Material mTextureMaterial = new(Shader.PictureShift);

    public bool bIsPlaying;

    /// <summary>Its held widget's local position is the picture's offset.</summary>
    public MoveMentScript mUVMoveMent = null!;

    /// <summary>Settles the handle at the origin once aligned.</summary>
    public TweenPosition mUVObjTweenPosition = null!;

    public bool bDone;

    protected override void Start()
    {
        bDone = false;
        // The window shows the whole picture: the shift works over all of its texture.
        mTextureMaterial.SetFloat("_MinU", 0);
        mTextureMaterial.SetFloat("_MaxU", 1);
        mTextureMaterial.SetFloat("_MinV", 0);
        mTextureMaterial.SetFloat("_MaxV", 1);
        mTexture.material = mTextureMaterial;
        mTexture.onRender += UpdateMaterial;
        bIsPlaying = true;
        mUVMoveMent.autoChangeDepth = false;
    }

    private Vector3 HandleOffset => mUVMoveMent.mHoldWidget!.transform.localPosition;

    public void UpdateMaterial(Material mat)
    {
        var at = HandleOffset;
        U = -at.X / mTexture.width;
        V = -at.Y / mTexture.height;
        mat.SetFloat("_U", U);
        mat.SetFloat("_V", V);
    }

    protected override void Update()
    {
        if (bDone) return;
        var at = HandleOffset;
        if (MathF.Abs(at.X) >= LockWithin || MathF.Abs(at.Y) >= LockWithin) return;
        bDone = true;
        mUVMoveMent.enabled = false;
        mUVObjTweenPosition.from = at;
        mUVObjTweenPosition.to = Vector3.Zero;
        mUVObjTweenPosition.ResetAndPlay(OnTweenFinish);
    }

    public void OnTweenFinish()
    {
    }
}
