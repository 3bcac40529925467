using System.Globalization;

/// <summary>The parental gate: a grown-up's year of birth, in the Buddhist era when the game speaks Thai.</summary>
public sealed class UIParentConfirm : Component
{
    public const int BuddhistEraOffset = 543;

    private const int AdultAge = 18;
    private const int OldestAge = 99;

    internal TextField[] yearInputFields = [];
    internal Label[] yearTextFields = [];

    [Transient] public Action? onParentConfirmPass;
    [Transient] public Action? onParentConfirmCancel;

    private int currentInputIndex;

    /// <summary>The year that the adult would type, by the calendar of the game's language.</summary>
    public static int CurrentYear => Platform.UtcNow.Year + (DBLocalizeText.Instance.Language == DBLocalizeText.Thai ? BuddhistEraOffset : 0);

    public void OnNumberButtonClick(int number)
    {
        if (currentInputIndex >= yearTextFields.Length)
            return;
        yearTextFields[currentInputIndex++].Text = number.ToString(CultureInfo.InvariantCulture);
        if (currentInputIndex == yearTextFields.Length)
            CheckYearInput();
    }

    public void OnClearButtonClick()
    {
        if (currentInputIndex > 0)
            yearTextFields[--currentInputIndex].Text = "";
    }

    public void CheckYearInput()
    {
        if (Age(yearTextFields.Select(box => box.Text)) is >= AdultAge and <= OldestAge)
            Pass();
    }

    public void OnInputFieldValueChanged(string val)
    {
        if (currentInputIndex >= yearInputFields.Length - 1)
            return;
        yearInputFields[++currentInputIndex].Focus();
    }

    public void OnInputClick(int index) => currentInputIndex = index;

    public void OnOKClick()
    {
        if (Age(yearInputFields.Select(field => field.Text)) >= AdultAge)
            Pass();
    }

    public void OnCancelClick()
    {
        SceneObject.Hide();
        onParentConfirmCancel?.Invoke();
    }

    protected override void OnEnable()
    {
        foreach (var field in yearInputFields)
            field.SetQuietly("");
        foreach (var box in yearTextFields)
            box.Text = "";
        currentInputIndex = 0;
    }

    private static int? Age(IEnumerable<string> digits)
    {
        string year = string.Concat(digits.Where(text => text != ""));
        return year.Length == 4 && int.TryParse(year, NumberStyles.None, CultureInfo.InvariantCulture, out int entered) ? CurrentYear - entered : null;
    }

    private void Pass()
    {
        onParentConfirmPass?.Invoke();
        SceneObject.Hide();
    }
}
