namespace YorvantilGame.Device;

/// <summary>A HUD button: it shows its state by colour and posts its name to the click mailbox.</summary>
public sealed class HUDButtonClickedEvent : Component
{
    // Components above 1 draw as 1.
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Green = new(0, 255, 0);
    public static readonly Color Red = new(255, 0, 0);
    public static readonly Color Yellow = new(255, 255, 0);
    public static readonly Color Pink = new(0.8666667f, 0.6156863f, 0.6f);

    private bool _isSetUp;
    private (Color Image, Color Text) _beforePress;

    /// <summary>What it posts.</summary>
    public string Name { get; set; } = "";

    public bool RevertToWhite { get; set; } = true;

    /// <summary>A press shows red instead of green.</summary>
    public bool MakeRed { get; set; }

    /// <summary>While set, the image keeps its colour.</summary>
    public bool NoColorChange { get; set; }

    /// <summary>The image of the child "Foreground", or else the button's own.</summary>
    public UiImage? Foreground { get; private set; }

    /// <summary>The button's own image, when it has a foreground besides.</summary>
    public UiImage? Background { get; private set; }

    /// <summary>The button's own text, unless the scene names another.</summary>
    public UiText? Txt { get; set; }

    public YESS.Clickable Castable { get; private set; }

    public string? CastableReason { get; private set; }

    /// <summary>Makes it answer a pointer's press and release.</summary>
    public void BindTo(UiButton pointer) =>
        (pointer.Pressed, pointer.Clicked, pointer.Abandoned) = (ZOnMouseDown, ZOnMouseUp, UndoPress);

    public void Setup()
    {
        if (_isSetUp)
        {
            return;
        }

        _isSetUp = true;
        var own = Owner.Get<UiImage>();
        var front = UH.FindSceneObjectSlow(Owner, nameof(Foreground))?.Get<UiImage>();
        (Foreground, Background) = front is null ? (own, null) : (front, own);
        Txt ??= Owner.Get<UiText>();
        Background?.Color = Red;
    }

    /// <summary>Takes each picture away and puts it back. The stage draws every frame anew, so no change needs this.</summary>
    public void Redraw()
    {
        foreach (var image in (ReadOnlySpan<UiImage?>)[Background, Foreground])
        {
            var picture = image?.Picture;
            image?.Picture = null;
            image?.Picture = picture;
        }
    }

    /// <summary>Colours the image and the text, unless the colour is locked.</summary>
    public void BackColor(Color color)
    {
        if (!NoColorChange)
        {
            TextColor(color);
            Foreground?.Color = color;
        }
    }

    public void TextColor(Color color)
    {
        Setup();
        Txt?.Color = color;
    }

    public void ResetBack() => Paint(White);

    public void TurnPink() => BackColor(Pink);

    public void TurnSelectedPerm() => BackColor(Green);

    public void TurnDefault() => BackColor(White);

    public void ZOnMouseDown()
    {
        Setup();
        _beforePress = (Foreground?.Color ?? White, Txt?.Color ?? White);
        Paint(MakeRed ? Red : Green);
    }

    public void ZOnMouseUp()
    {
        if (RevertToWhite)
        {
            ResetBack();
        }

        JustClick();
    }

    public void JustClick() => UH.ButtonClickDown(Name);

    public void SetSprite(Picture? picture)
    {
        Setup();
        foreach (var image in (ReadOnlySpan<UiImage?>)[Background, Foreground])
        {
            image?.Picture = picture;
            image?.PreserveAspect = true;
            image?.FillAmount = 1;
        }
    }

    public void SetCastable(YESS.Clickable state, string? reason, float? fillFraction)
    {
        Setup();
        (Castable, CastableReason) = (state, reason);
        switch (state)
        {
            case YESS.Clickable.Yes:
                (MakeRed, NoColorChange) = (false, false);
                ResetBack();
                break;
            case YESS.Clickable.No when fillFraction is { } fraction && Foreground is not null:
                NoColorChange = true;
                Foreground.FillAmount = fraction;
                break;
            case YESS.Clickable.No:
                NoColorChange = false;
                LockColor(Red);
                break;
            case YESS.Clickable.AuraOn:
                LockColor(Yellow);
                break;
        }
    }

    protected override void Start() => Setup();

    private void Paint(Color color)
    {
        BackColor(color);
        TextColor(color);
    }

    private void LockColor(Color color)
    {
        BackColor(color);
        (MakeRed, NoColorChange) = (true, true);
    }

    private void UndoPress()
    {
        BackColor(_beforePress.Image);
        TextColor(_beforePress.Text);
    }
}
