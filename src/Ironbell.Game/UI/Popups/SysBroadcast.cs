using Ironbell.Simulation;
using Ironbell.UI.Bases;
using Ironbell.UI.Cameras;

namespace Ironbell.UI.Popups;

/// <summary>Scrolls a message across a strip a few times; a click on it shows the place that the message is about.
/// The message is about the campus, so it gives way while the campus is out of sight (a battle).</summary>
public sealed class SysBroadcast : UIFEventAutoRelease
{
    public const int StripWidth = 450;

    private const int mSpeed = 80;

    private float mTimeLen;
    private float mElapsedTime;
    private int mCurShowCount;
    private bool mIsShow;
    private Vector3 mClickPos;
    private bool mIsCampusShown = true;

    /// <summary>What scrolls, leftwards from its parent's origin.</summary>
    public required Node mRoot { get; init; }

    public required Label mContentLable { get; init; }

    /// <summary>What takes the clicks.</summary>
    public required Node mBg { get; init; }

    /// <summary>The passes before the broadcast closes.</summary>
    public required int mShowCount { get; init; }

    /// <summary>The width of a message on one line of a label, which is left holding it.</summary>
    public static int CalculateLengthOfText(string message, Label label)
    {
        label.Text = message;
        return (int)MathF.Ceiling(label.PreferredWidth);
    }

    /// <returns>Whether there was an object to move.</returns>
    public static bool SetObjectPositionX(Node? destObj, float newPosX)
    {
        destObj?.LocalPosition = destObj.LocalPosition with { X = newPosX };
        return destObj is not null;
    }

    public void SetContent(string msg, Vector3 clickPos) => (mContentLable.Text, mClickPos) = (msg, clickPos);

    public void OnShow()
    {
        (mIsShow, mElapsedTime, mCurShowCount) = (true, 0, 0);
        mTimeLen = (float)(CalculateLengthOfText(mContentLable.Text, mContentLable) + StripWidth) / mSpeed;
        if (!mIsCampusShown || GameManager.IsBattleRunning)
        {
            Hide();
        }
    }

    public void Hide()
    {
        (Node as Popup)?.Hide();
        mIsShow = false;
    }

    protected override void OnCreate()
    {
        PointerEventListener.Get(mBg).onClick = _ => EventManager.OnCameraFocus.BroadCastEvent(mClickPos, CameraCtrl.FocusPos.Center, false);
        AutoRelease(EventManager.OnShowMainUI.Subscribe(isShown =>
        {
            mIsCampusShown = isShown;
            if (!isShown && mIsShow)
            {
                Hide();
            }
        }));
    }

    protected override void OnLateUpdate()
    {
        if (!mIsShow)
        {
            return;
        }

        mElapsedTime += Clock.Delta;
        if (mElapsedTime > mTimeLen)
        {
            mElapsedTime = 0;
            mCurShowCount++;
        }

        if (mCurShowCount >= mShowCount)
        {
            Hide();
        }

        SetObjectPositionX(mRoot, -mElapsedTime * mSpeed);
    }
}
