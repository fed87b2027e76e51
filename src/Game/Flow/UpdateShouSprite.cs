/*
 * Swaps the sprite on its own object between two hand pictures, using a timer and a flag kept
 * between frames.
 */
using Engine;

/// <summary>Animates a hand sprite elsewhere in the scene: two pictures, half a second each.</summary>
public class UpdateShouSprite : Component
{
    private const float FrameSeconds = 0.5f;

    public Sprite mShouSprite = null!;
    public bool bShouSprite1;
    public float mShouSpriteTimeLong;

    protected override void Start()
    {
        mShouSprite = GetComponent<Sprite>()!;
        bShouSprite1 = true;
        mShouSpriteTimeLong = 0;
    }

    protected override void Update()
    {
        mShouSpriteTimeLong += Time.deltaTime;
        if (mShouSpriteTimeLong <= FrameSeconds) return;
        // Keeps the excess, so 0.52 leaves 0.02 and the rhythm doesn't drift; a frame makes at
        // most one swap.
        mShouSpriteTimeLong -= FrameSeconds;
        mShouSprite.spriteName = bShouSprite1 ? GuideUI.Hand2 : GuideUI.Hand1;
        bShouSprite1 = !bShouSprite1;
    }
}
