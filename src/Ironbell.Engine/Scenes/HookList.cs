using System.Runtime.InteropServices;

namespace Ironbell.Engine.Scenes;

/// <summary>The components that want one frame hook, in running order. Changes wait until the next pass begins.</summary>
internal sealed class HookList(Hook hook)
{
    public static readonly Comparison<Component> ByOrder = (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    private readonly int _bit = 1 << (int)hook;
    private readonly List<Component> _components = [];
    private readonly List<Component> _joining = [];

    public void Add(Component component)
    {
        if ((component.ListedIn & _bit) == 0)
        {
            component.ListedIn |= _bit;
            _joining.Add(component);
        }
    }

    /// <summary>Takes newcomers in, drops those no longer shown, and returns the pass to run.</summary>
    public ReadOnlySpan<Component> Settle()
    {
        if (_joining.Count > 0)
        {
            _components.AddRange(_joining);
            _components.Sort(ByOrder);
            _joining.Clear();
        }

        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsShown)
            {
                component.ListedIn &= ~_bit;
            }
            else if (kept++ != i)
            {
                _components[kept - 1] = component;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
        return CollectionsMarshal.AsSpan(_components);
    }
}
