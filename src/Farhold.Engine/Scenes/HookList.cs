/*
 * Keeps the components that one frame hook has to visit. HooksOf works out by reflection, cached
 * per type, which hooks a component overrides, and Add lists it if this hook is among them. The
 * hook's bit in Listed marks membership, so it must be set and cleared together with the entry. A
 * component that stops being live stays listed until the next pass drops it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Farhold.Engine.Scenes;

/// <summary>The live components that override one hook, so that the frame loop visits no others.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> call)
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Overridden = new();

    private readonly List<Component> _components = [];

    public static FrameHooks HooksOf(Component component) =>
        Overridden.GetOrAdd(
            component.GetType(),
            static type =>
                IfOverridden(type, "OnStart", FrameHooks.Start)
                | IfOverridden(type, "OnUpdate", FrameHooks.Update)
                | IfOverridden(type, "OnLateUpdate", FrameHooks.LateUpdate)
        );

    public void Add(Component component, FrameHooks hooks)
    {
        // With hook Update (2) and hooks Start and Update (3), a component whose Listed is 0 gives
        // 2 and is added; once Listed holds 2 the result is 0, so re-enabling it adds no second
        // entry.
        if ((hooks & ~component.Listed & hook) == 0)
            return;

        component.Listed |= hook;
        _components.Add(component);
    }

    /// <summary>Calls those listed now; one that joins meanwhile waits for the next round.</summary>
    public void CallAll()
    {
        var count = _components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsLive)
            {
                component.Listed &= ~hook;
                continue;
            }
            _components[kept++] = component;
            call(component);
        }
        // Live entries were moved to the front. With 5 at the start and 2 dropped, this removes
        // indices 3 and 4, and one that joined at 5 slides to 3.
        _components.RemoveRange(kept, count - kept);
    }

    /// <summary>Calls and drops every component, also those that join meanwhile.</summary>
    public void Drain()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.Listed &= ~hook;
            if (component.IsLive)
                call(component);
        }
        _components.Clear();
    }

    /// <summary>
    /// An override in any class below Component counts, as does a name that is not found, since
    /// null differs from Component.
    /// </summary>
    private static FrameHooks IfOverridden(Type type, string method, FrameHooks flag) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        == typeof(Component)
            ? FrameHooks.None
            : flag;
}
