namespace ShopSystem;

/// <summary>One vehicle's upgrade buttons, each named after its stat. The glider has no fourth.</summary>
/// <param name="title">Contains the vehicle's name.</param>
public sealed record HeadArray(
    string title, Button firstUpgradeButton, Button secondUpgradeButton, Button thirdUpgradeButton, Button? fourthUpgradeButton)
{
    public Button?[] Buttons => [firstUpgradeButton, secondUpgradeButton, thirdUpgradeButton, fourthUpgradeButton];
}

/// <summary>The labels that show one vehicle's stats and the price of each one's next step.</summary>
public sealed record TextHeadArray(
    string title,
    Label firstUpgradeValue, Label secondUpgradeValue, Label thirdUpgradeValue, Label? fourthUpgradeValue,
    Label firstUpgradeCostText, Label secondUpgradeCostText, Label thirdUpgradeCostText, Label? fourthUpgradeCostText)
{
    public Label?[] Values => [firstUpgradeValue, secondUpgradeValue, thirdUpgradeValue, fourthUpgradeValue];

    public Label?[] Costs => [firstUpgradeCostText, secondUpgradeCostText, thirdUpgradeCostText, fourthUpgradeCostText];
}
