namespace Ironbell.UI.Popups;

public sealed partial class PopUpManager
{
    private static readonly (Rgba Normal, Rgba Pressed) AffordableLook = (Rgba.Hex(0x00C763), Rgba.Hex(0x019048));
    private static readonly (Rgba Normal, Rgba Pressed) UnaffordableLook = (Rgba.Hex(0x86929F), Rgba.Hex(0x707A84));
    private static readonly Rgba DisabledLook = Rgba.Hex(0x808080);

    /// <summary>Makes a cost button look affordable, with this as its only listener.</summary>
    public void EnableBtn(Button button, Action callback)
    {
        Dress(button, isAffordable: true);
        button.Clicked.Replace(callback);
    }

    /// <summary>Makes a cost button look unaffordable. It still takes clicks: they offer a video for the missing money.</summary>
    /// <param name="curLockMoney">The shortfall.</param>
    /// <param name="hideAction">Closes the button's window before the offer.</param>
    public void DisableBtn(Button button, float curLockMoney, Action? hideAction)
    {
        Dress(button, isAffordable: false);
        button.Clicked.Replace(() => OfferMissingMoney(curLockMoney, hideAction));
    }

    private static void Dress(Button button, bool isAffordable)
    {
        button.IsEnabled = true;
        if (button.Get<SpriteAlts>() is { } faces && button.FindBelow<Picture>() is { } face)
        {
            face.Sprite = isAffordable ? faces.norSp : faces.disSp;
            return;
        }

        (button.Colour, button.PressedColour) = isAffordable ? AffordableLook : UnaffordableLook;
        button.DisabledColour = DisabledLook;
    }
}
