using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>The looks of the dialogs, the store and the sign-in that stand in for the phone's.</summary>
internal static class SystemModals
{
    private const int LongestRibbonTitle = 28;
    private const int LongestAccountName = 24;
    private const float EmblemSize = 132;
    private const float WideButtonWidth = 420;

    /// <summary>The first button is the one that leads on. All texts come from the cloud, so none is read as markup.</summary>
    public static void Dialog(
        string title,
        string body,
        IReadOnlyList<string> buttons,
        Action<int> onPressed,
        bool overOthers = false
    ) =>
        SystemModal.Open(
            "NativeDialog",
            modal =>
            {
                var fitsRibbon = title.Length <= LongestRibbonTitle;
                var rows = buttons.Select(
                    (text, index) =>
                        modal.Answer(
                            text,
                            TextButton(index == 0 ? Palette.Green : Palette.Blue, text)
                                .Width(WideButtonWidth)
                                .Its(Inner.Label, label => label.Literal()),
                            () => onPressed(index)
                        )
                );
                return Frame(
                    fitsRibbon ? title : "Notice",
                    [
                        Emblem("scroll-unfurled"),
                        fitsRibbon ? null : Heading(title).Wrapped().Literal(),
                        Parchment(Script(body).Literal().Centred()),
                        .. rows.Select(button => Row(button)),
                    ]
                );
            },
            overOthers
        );

    public static void Store(StoreListing listing, Action<StoreOutcome> onOutcome) =>
        SystemModal.Open(
            "StoreModal",
            modal =>
            {
                return Frame(
                    "Simulated Store",
                    Emblem("swap-bag"),
                    Inset(Title(listing.Title).Literal(), Counter(listing.LocalizedPrice).Literal()),
                    Detail("This purchase is simulated. No money is charged."),
                    EvenRow(
                        Choice("Cancel", DangerButton, StoreOutcome.Canceled),
                        Choice("Buy", PrimaryButton, StoreOutcome.Paid)
                    ),
                    Divider("Other endings"),
                    Row(
                        Gap.Medium,
                        Choice("Fail", Minor, StoreOutcome.Failed),
                        Choice("Pending", Minor, StoreOutcome.Pending)
                    )
                );

                SceneObject Choice(string text, Func<string, SceneObject> button, StoreOutcome outcome) =>
                    modal.Answer(text, button(text), () => onOutcome(outcome));

                static SceneObject Minor(string text) => TextButton(Palette.Ash, text).Compact();
            }
        );

    /// <summary>Answers with the account's name, or with null when the player cancels.</summary>
    public static void SignIn(Action<string?> onDone) =>
        SystemModal.Open(
            "SignInModal",
            modal =>
            {
                var name = TextField("Account name", LongestAccountName).Named("Account");
                var field = name.Require<InputField>();
                var signIn = modal.Answer(
                    "SignIn",
                    PrimaryButton("Sign In").Disabled(),
                    () => onDone(field.Text.Trim())
                );
                field.Changed += text => signIn.Require<Button>().Interactable = !string.IsNullOrWhiteSpace(text);
                return Frame(
                    "Sign In",
                    Emblem("key"),
                    Paragraph(
                        "Choose the name of a local account. Sign in with the same name again to find the hero that it is linked to."
                    ),
                    name,
                    Detail("This sign-in is simulated. No outside service is contacted."),
                    EvenRow(modal.Answer("Cancel", DangerButton("Cancel"), () => onDone(null)), signIn)
                );
            }
        );

    /// <summary>A blue ribbon tells these windows from the game's own.</summary>
    public static SceneObject Frame(string title, params SceneObject?[] content) =>
        PopupFrame(title, content)
            .Its(Inner.Title, label => label.Literal())
            .Its(Inner.Ribbon, ribbon => ribbon.Require<Image>().Sprite = Skins.Ribbon(Palette.Blue));

    public static SceneObject Emblem(string icon, float size = EmblemSize) =>
        Row(
            Stack(Rays(Palette.Brass).Fill(-size / 4), Glyph(icon, size * 0.8f, Palette.Gold).At(Alignment.Centre))
                .Size(size)
        );
}
