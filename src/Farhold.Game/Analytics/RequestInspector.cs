using Farhold.Game;
using Farhold.Game.App.Configuration;
using Newtonsoft.Json;

namespace FHA;

/// <summary>Reports every answered request, except the clock's frequent ones.</summary>
public static class RequestInspector
{
    private static readonly HashSet<string> IgnoredControllers = ["Time"];

    public static void HandleRequestResponseAction(
        string controller,
        short fieldId,
        IMessage requestMessage,
        IMessage responseMessage,
        int errorCode,
        string errorMessage,
        TimeSpan duration
    )
    {
        if (IgnoredControllers.Contains(controller))
            return;

        Analytics.Send(
            new RequestPerformedMessage(
                controller,
                fieldId,
                duration,
                errorCode,
                errorMessage,
                ToJson(requestMessage),
                ToJson(responseMessage)
            )
        );
    }

    // The fields that the schema marks as secret are not part of a record's JSON.
    private static string ToJson(IMessage message) => JsonConvert.SerializeObject(DtoConverter.ToDto(message), Format);

    private static readonly JsonSerializerSettings Format = new() { ContractResolver = PlainContracts.Instance };
}
