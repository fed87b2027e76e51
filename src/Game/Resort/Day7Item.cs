/*
 * Draws one day of the sign-in week from a state its owner works out. SetDayInfo stores the day
 * and state and redraws the whole cell, while SignIn moves an already drawn cell to Got. The state
 * must match the picture, because Day7Script reads mState back to choose its buttons and the day
 * to make up.
 */
using System.Globalization;
using Engine;

/// <summary>One day cell of the sign-in week: its number, background and bubble by state, and a check mark once signed.</summary>
public class Day7Item : Component
{
    public enum State { Miss = 0, Got = 1, Current = 2, Future = 3 }

    public const string GotLook = "Reward/bar_number_got";
    public const string NowLook = "Reward/bar_number_now";
    public const string WillLook = "Reward/bar_number_will";

    public Sprite mBgSprite = null!;
    public Label mIndexLabel = null!;
    public Sprite mQiPao = null!;
    public Sprite? mDengPao;
    public State mState;
    public int nIndex;
    public Sprite mDuiGouSprite = null!;

    public static Color BubbleColor(State state) => state switch
    {
        State.Miss => new Color(0.5f, 0.83f, 0.73f, 0.8f),
        State.Got => new Color(0.8f, 0.74f, 0.61f, 0.8f),
        State.Current => new Color(0.99f, 0.87f, 0.48f, 1),
        _ => new Color(0.8f, 0.74f, 0.61f, 1),
    };

    /// <summary>
    /// Miss shares GotLook with Got, so only the bubble colour and the check mark tell them apart.
    /// </summary>
    public static string Look(State state) => state switch
    {
        State.Current => NowLook,
        State.Future => WillLook,
        _ => GotLook,
    };

    public void SetDayInfo(int index, State state)
    {
        nIndex = index;
        mState = state;
        mIndexLabel.text = index.ToString(CultureInfo.InvariantCulture);
        mDuiGouSprite.gameObject.SetActive(state == State.Got);
        mQiPao.color = BubbleColor(state);
        mBgSprite.spriteName = Look(state);
    }

    /// <summary>
    /// The background is left alone: a Current cell keeps NowLook until the next SetDayInfo.
    /// </summary>
    public void SignIn()
    {
        mState = State.Got;
        mDuiGouSprite.gameObject.SetActive(true);
        mQiPao.color = BubbleColor(State.Got);
    }
}
