namespace Farhold.Engine.Ui;

/// <summary>The room that an object asks of its group along one axis.</summary>
/// <param name="Flexible">Its share of any room that is left over.</param>
/// <param name="IsFixed">It has a size of its own, which a group does not expand.</param>
internal readonly record struct SizeWish(float Min, float Preferred, float Flexible = 0, bool IsFixed = false);
