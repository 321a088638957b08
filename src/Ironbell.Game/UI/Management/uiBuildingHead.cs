namespace Ironbell.UI.Management;

/// <summary>The header of one category of buildings, which unfolds to show their entries.</summary>
public sealed class uiBuildingHead : Component
{
    public const float FoldedHeight = 150;
    public const float UnfoldedHeight = 750;

    private const int FirstNameText = 2442;
    private const int FirstDescriptionText = 2446;

    public delegate void OnSelectedItem(uiBuildingHead item);

    public required Picture mHead { get; init; }

    public required Label mName { get; init; }

    public required Label mDesc { get; init; }

    /// <summary>Unfolds it.</summary>
    public required Button mShow { get; init; }

    /// <summary>Folds it.</summary>
    public required Button mHide { get; init; }

    public required ScrollView mRoot { get; init; }

    public required Node mRedPoint { get; init; }

    public Widget mContent => mRoot.Content;

    public Widget mRt => (Widget)Node;

    public OnSelectedItem? onSelected { get; set; }

    public void Init(int type)
    {
        mHead.Sprite = Assets.Load<Sprite>($"Image/BuildingIcon/type{type}");
        mName.Text = TextManager.instance.GetString($"text_{FirstNameText + type}");
        mDesc.Text = TextManager.instance.GetString($"text_{FirstDescriptionText + type}");
    }

    public void AddChild(uiBuildingItem entry) => mContent.Add(entry.Node);

    public void OnClick()
    {
        Unfold(true);
        Run(ReportOnceLaidOut());
    }

    public void OutClick() => Unfold(false);

    /// <summary>Also throws the entries away, since they are what lights the point.</summary>
    public void HideRedPoint()
    {
        mRedPoint.Active = false;
        mContent.DestroyChildren();
        mRoot.Distance = 0;
    }

    /// <summary>One entry that can be bought is enough, so this never hides the point.</summary>
    public void SetRedPoint(bool bShow) => mRedPoint.Active |= bShow;

    private void Unfold(bool isUnfolded)
    {
        mRt.Height = isUnfolded ? UnfoldedHeight : FoldedHeight;
        (mRoot.Active, mHide.Active, mShow.Active) = (isUnfolded, isUnfolded, !isUnfolded);
    }

    private IEnumerator<Wait> ReportOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        onSelected?.Invoke(this);
    }
}
