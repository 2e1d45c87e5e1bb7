namespace Spindrome.Engine.Canvas;

/// <summary>A field that shows a text in its text component and keeps a caret object at the end of it. Typing into
/// it is the game's business (an on-screen keyboard sets <see cref="text"/>).</summary>
public sealed class InputField : Behaviour
{
    private string value = string.Empty;

    public Text? textComponent;

    /// <summary>A rectangle inside the text's object that follows the end of the shown text.</summary>
    public RectTransform? caret;

    public string text
    {
        get => value;
        set
        {
            this.value = value ?? string.Empty;
            if (textComponent is not null)
            {
                textComponent.text = this.value;
            }
        }
    }

    public override void LateUpdate()
    {
        if (caret is null || textComponent is null)
        {
            return;
        }

        var box = textComponent.gameObject.canvasSlot?.rect?.rect ?? default;
        var width = MathF.Min(textComponent.preferredWidth, box.width);
        var end = textComponent.alignment.Horizontal() switch
        {
            1 => (box.width + width) / 2f,
            2 => box.width,
            _ => width,
        };
        var p = caret.anchoredPosition;
        caret.anchoredPosition = new Vector2(end - (caret.anchorMin.x * box.width), p.y);
    }
}
