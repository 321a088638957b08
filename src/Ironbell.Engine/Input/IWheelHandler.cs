namespace Ironbell.Engine.Input;

/// <summary>A widget, or a component on one, that takes the wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
