namespace Ironbell.Foundation.Events;

/// <summary>The listening side of an event with no arguments.</summary>
public abstract class FEventRegister : FEventRegisterBase<Action>
{
    protected void _BroadCastEvent()
    {
        foreach (var handler in Handlers)
        {
            handler();
        }
    }
}

/// <summary>The listening side of an event with one argument.</summary>
public abstract class FEventRegister<T0> : FEventRegisterBase<Action<T0>>
{
    protected void _BroadCastEvent(T0 arg0)
    {
        foreach (var handler in Handlers)
        {
            handler(arg0);
        }
    }
}

/// <summary>The listening side of an event with two arguments.</summary>
public abstract class FEventRegister<T0, T1> : FEventRegisterBase<Action<T0, T1>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1)
    {
        foreach (var handler in Handlers)
        {
            handler(arg0, arg1);
        }
    }
}

/// <summary>The listening side of an event with three arguments.</summary>
public abstract class FEventRegister<T0, T1, T2> : FEventRegisterBase<Action<T0, T1, T2>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2)
    {
        foreach (var handler in Handlers)
        {
            handler(arg0, arg1, arg2);
        }
    }
}

/// <summary>The listening side of an event with four arguments.</summary>
public abstract class FEventRegister<T0, T1, T2, T3> : FEventRegisterBase<Action<T0, T1, T2, T3>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3)
    {
        foreach (var handler in Handlers)
        {
            handler(arg0, arg1, arg2, arg3);
        }
    }
}

/// <summary>The listening side of an event with five arguments.</summary>
public abstract class FEventRegister<T0, T1, T2, T3, T4> : FEventRegisterBase<Action<T0, T1, T2, T3, T4>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        foreach (var handler in Handlers)
        {
            handler(arg0, arg1, arg2, arg3, arg4);
        }
    }
}

/// <summary>The listening side of an event with six arguments.</summary>
public abstract class FEventRegister<T0, T1, T2, T3, T4, T5> : FEventRegisterBase<Action<T0, T1, T2, T3, T4, T5>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5)
    {
        foreach (var handler in Handlers)
        {
            handler(arg0, arg1, arg2, arg3, arg4, arg5);
        }
    }
}
