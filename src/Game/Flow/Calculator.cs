using System.Globalization;
using Engine;

/// <summary>
/// The digit pad: builds a whole number digit by digit (0 to 9, Cancel, OK) for answers such as a code or
/// a sum. Every change is announced on <c>calculatorUpdate</c> with the shown text, OK reports the value on
/// <c>calculatorDone</c>. The level screen shows it with a default number and hides it.
/// </summary>
public class Calculator : Component
{
    /// <summary>
    /// Digits an entry may have. The value is a double, exact only up to 2^53 (about 9.007e15), so entry
    /// stops at 15 digits: every value entered is held and shown exactly.
    /// </summary>
    public const int MaxDigits = 15;

    private const double DigitLimit = 1e15;

    /// <summary>Shows the value.</summary>
    public Label mCntLabel = null!;
    /// <summary>The value entered.</summary>
    public double nCnt;

    /// <summary>
    /// The first frame only shows the value: the level screen sets the default number in the frame the
    /// pad is first shown, before this runs, and that number stands.
    /// </summary>
    protected override void Start() => UpdateUI();

    /// <summary>Shows the pad at <paramref name="pos"/> (its parent's local units), starting from <paramref name="num"/>.</summary>
    public void Show(double num, System.Numerics.Vector3 pos)
    {
        SetDefaultNumber(num);
        transform.localPosition = pos;
        gameObject.SetActive(true);
    }

    public void SetDefaultNumber(double num)
    {
        nCnt = num;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var text = nCnt.ToString(CultureInfo.InvariantCulture);
        mCntLabel.text = text;
        EventManager.InvokeCalculatorUdpate(text);
    }

    public void On1Click() => AddDigit(1);
    public void On2Click() => AddDigit(2);
    public void On3Click() => AddDigit(3);
    public void On4Click() => AddDigit(4);
    public void On5Click() => AddDigit(5);
    public void On6Click() => AddDigit(6);
    public void On7Click() => AddDigit(7);
    public void On8Click() => AddDigit(8);
    public void On9Click() => AddDigit(9);
    public void On0Click() => AddDigit(0);

    public void OnCancelClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        nCnt = 0;
        UpdateUI();
    }

    public void OnOkClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        EventManager.InvokeCalculatorDone(nCnt);
    }

    /// <summary>A digit that would take the entry past <see cref="MaxDigits"/> digits is not taken (the key still clicks).</summary>
    private void AddDigit(int d)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        var next = nCnt * 10 + d;
        if (Math.Abs(next) >= DigitLimit) return;
        nCnt = next;
        UpdateUI();
    }
}
