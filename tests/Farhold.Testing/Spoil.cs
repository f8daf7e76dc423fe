using System.Collections;

namespace Farhold.Testing;

/// <summary>Tampers for the game server that change one kind of message, wherever it lies in what is sent.</summary>
public static class Spoil
{
    public static Action<IFieldCollection> Every<T>(Action<T> spoil)
        where T : class, IFieldCollection => message => Walk(message, spoil);

    private static void Walk<T>(IFieldCollection message, Action<T> spoil)
        where T : class, IFieldCollection
    {
        if (message is T match)
            spoil(match);
        foreach (var field in message.GetFields())
        {
            var value = field.GetValue();
            foreach (var nested in (value as IList ?? new[] { value }).OfType<IFieldCollection>())
                Walk(nested, spoil);
        }
    }
}
