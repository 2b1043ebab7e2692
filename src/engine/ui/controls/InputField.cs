namespace Pastime.Engine;

/// <summary>A text that the player types. A click begins the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class InputField() : Control<string>("")
{
    private const string Caret = "|";
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    private int caret;
    private float nextRepeat;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static InputField? Editing { get; private set; }

    public string Text
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>Shows the text.</summary>
    public IText? Display { get; set; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>0 is no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>The characters that can be typed; null is all.</summary>
    public Func<char, bool>? Allows { get; set; }

    public bool IsEditing => Editing == this;

    private void BeginEdit()
    {
        if (IsEditing || !IsUsable)
            return;
        Editing?.EndEdit();
        (Editing, caret) = (this, Text.Length);
        Show();
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;
        Editing = null;
        Show();
    }

    protected override void OnClick() => BeginEdit();

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;
        if (Input.TypedText.Length > 0)
            Type(Input.TypedText);
        if ((Input.Held(Key.LeftControl) || Input.Held(Key.RightControl)) && Input.Pressed(Key.V))
            Type(Clipboard.Text);
        EditWithKeys();
        if (Input.Pressed(Key.Escape))
            Input.Take(Key.Escape);
        var pressedElsewhere = Input.PointerPressed && Pointer.Primary.Over?.IsWithin(Node) != true;
        if (pressedElsewhere || !IsUsable || Input.Pressed(Key.Escape) || Input.Pressed(Key.Enter))
            EndEdit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override string Limit(string wanted) => MaxLength > 0 && wanted.Length > MaxLength ? wanted[..MaxLength] : wanted;

    protected override void Show()
    {
        caret = Math.Min(caret, Text.Length);
        Display?.Text = IsEditing ? Text.Insert(caret, Caret) : Text;
        Placeholder?.Active = !IsEditing && Text.Length == 0;
    }

    private void EditWithKeys()
    {
        // A character outside the basic plane is two code units, which must stay together.
        var before = caret == 0 ? 0 : caret - (caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? 2 : 1);
        var after = caret == Text.Length ? caret : caret + (char.IsSurrogatePair(Text, caret) ? 2 : 1);
        if (Strikes(Key.Backspace))
            Edit(Text.Remove(before, caret - before), before);
        else if (Strikes(Key.Delete))
            Edit(Text.Remove(caret, after - caret), caret);
        else if (Strikes(Key.Left))
            Edit(Text, before);
        else if (Strikes(Key.Right))
            Edit(Text, after);
        else if (Input.Pressed(Key.Home))
            Edit(Text, 0);
        else if (Input.Pressed(Key.End))
            Edit(Text, Text.Length);
    }

    private void Type(string typed)
    {
        var room = MaxLength > 0 ? MaxLength - Text.Length : int.MaxValue;
        var allowed = typed.Where(c => !char.IsControl(c) && Allows?.Invoke(c) != false);
        var added = string.Concat(allowed.Take(room));
        Edit(Text.Insert(caret, added), caret + added.Length);
    }

    private void Edit(string text, int newCaret)
    {
        caret = newCaret;
        Text = text;
        Show();
    }

    /// <summary>True when the key goes down, and again and again while it is held.</summary>
    private bool Strikes(Key key)
    {
        if (!Input.Pressed(key) && !(Input.Held(key) && Time.RealTime >= nextRepeat))
            return false;
        nextRepeat = Time.RealTime + (Input.Pressed(key) ? RepeatDelay : RepeatInterval);
        return true;
    }
}
