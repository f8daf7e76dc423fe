/*
 * Finds the handler classes by reflection, creates one of each for a world, and indexes them by
 * operation and by view. Answer takes a request to the one method that serves it, and Project lets
 * the handlers of each view fill it. A mismatch between a request method and the operations fails
 * on construction, not on the first request.
 */
using System.Reflection;

namespace Farhold.Sandbox.Server;

/// <summary>All handlers of one running world, and the way from an operation or a view to those that serve it.</summary>
internal sealed class HandlerTable
{
    /// <summary>
    /// Sorted by name, so that handlers start, tick and project in a steady order.
    /// </summary>
    private static readonly Type[] Types =
    [
        .. typeof(Handler)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Handler)) && !type.IsAbstract)
            .OrderBy(type => type.Name),
    ];

    private readonly Dictionary<Operation, (Handler Handler, MethodInfo Method, Access Access)> _routes = [];
    private readonly ILookup<Type, Handler> _byView;

    public HandlerTable(GameServer server)
    {
        All = [.. Types.Select(type => (Handler)Activator.CreateInstance(type)!)];
        _byView = All.ToLookup(handler => handler.ViewType);
        foreach (var handler in All)
        {
            handler.Server = server;
            foreach (var method in handler.GetType().GetMethods())
            {
                if (method.GetCustomAttribute<RequestAttribute>() is { } request)
                {
                    // Add throws if two methods claim the same operation.
                    _routes.Add(OperationOf(handler, method), (handler, method, request.Access));
                }
            }
        }
    }

    public List<Handler> All { get; }

    public bool Serves(Operation operation) => _routes.ContainsKey(operation);

    /// <summary>Every view as the session should see it now, in the order of the pairs.</summary>
    public BaseView[] Project(Session session)
    {
        var views = Pairs.CreateViews();
        foreach (var view in views)
        {
            // Handlers that share a view fill the same object in turn; a view without handlers
            // stays blank.
            foreach (var handler in _byView[view.GetType()])
            {
                handler.Project(session, view);
            }
        }

        return views;
    }

    public IMessage Answer(Session session, Operation operation, object request, bool allowDebug)
    {
        Refusal.Unless(_routes.TryGetValue(operation, out var route), "The sandbox does not offer that.");
        Refusal.Unless(route.Access == Access.Anyone || session.PlayerId is not null, "You are not logged in.");
        Refusal.Unless(route.Access != Access.Developer || allowDebug, "That is for developers only.");

        // Parameters are filled by type, so their order is free. Asking for a Hero refuses players
        // who have none, before the method runs.
        object Argument(ParameterInfo parameter) =>
            parameter.ParameterType == typeof(Session) ? session
            : parameter.ParameterType == typeof(Hero) ? session.Hero ?? throw new Refusal("You have no hero yet.")
            : request;

        object[] arguments = [.. route.Method.GetParameters().Select(Argument)];
        // Without this flag, a Refusal thrown by the method would arrive wrapped in a
        // TargetInvocationException.
        var response = route.Method.Invoke(route.Handler, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return response is null ? operation.CreateResponse() : (IMessage)DtoConverter.ToMessage(response);
    }

    /// <summary>
    /// Both names must agree: HandOutVideoReward on a handler of AdPlacementView needs an operation
    /// of that name in the pair AdPlacement.
    /// </summary>
    private static Operation OperationOf(Handler handler, MethodInfo method) =>
        Operations.All.FirstOrDefault(operation =>
            $"{operation.PairName}View" == handler.ViewType.Name && operation.Name == method.Name
        )
        ?? throw new InvalidOperationException(
            $"{handler.GetType().Name}.{method.Name} names no operation of its pair."
        );
}
