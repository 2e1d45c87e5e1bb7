/*
 * Gives the order and weight choices explicit numbers, independent of declaration order.
 */
namespace NorvikMobileAds;

public enum MediationTypes
{
    Order = 0,
    Weight = 1,
}
