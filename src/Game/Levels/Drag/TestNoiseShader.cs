using System.Numerics;
using Engine;

/// <summary>
/// A picture whose noise changes at random every 4 to 5 seconds: a new strength and a new drift, sent to
/// its material the next time it is drawn. Until the first change the material keeps its own values.
/// </summary>
public class TestNoiseShader : Component
{
    private const float EveryMin = 4f, EveryMax = 5f;
    private const float Strength = 0.005f;
    private const float Drift = 0.1f;
    private const float DriftScale = 0.01f;

    /// <summary>The picture.</summary>
    public Sprite mTexture = null!;

    /// <summary>Given to the picture on the first frame.</summary>
    public Material mTextureMaterial = new(Shader.Noise);

    public bool bIsPlaying;
    public bool bDone;

    /// <summary>Seconds since the last change, and to wait before the next.</summary>
    public float mTimeLong;
    public float mNeedTimeLong;

    protected override void Start()
    {
        bDone = false;
        mTexture.material = mTextureMaterial;
        mTexture.onRender += UpdateMaterial;
        mNeedTimeLong = Rand.Range(EveryMin, EveryMax);
        bIsPlaying = true;
    }

    protected override void Update() => mTimeLong += Time.deltaTime;

    public void UpdateMaterial(Material mat)
    {
        if (mTimeLong <= mNeedTimeLong) return;
        mat.SetFloat("_NoiseInt", Rand.Range(-Strength, Strength));
        var drift = new Vector4(Rand.Range(-Drift, Drift), Rand.Range(-Drift, Drift), Rand.Range(-Drift, Drift), 0);
        mat.SetVector("_NoiseSpd", drift * DriftScale);
        mNeedTimeLong = Rand.Range(EveryMin, EveryMax);
        mTimeLong = 0;
    }
}
