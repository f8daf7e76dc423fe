using System.Collections;

namespace Farhold.Game.Ui.Binds;

/// <summary>Shows its object in place of a list that has no elements.</summary>
public sealed class UIEmptyListBind : UIDataBind<IList>
{
    protected override void OnDataChanged() => Owner.Active = TypedData is not { Count: > 0 };
}
