/*
 * Splits the bottom of the board into equal buckets and puts a reward in each. BuildBuckets works
 * out bucketWidth first, because SpawnPegReward sizes the triggers by it. Coin and XP rewards are
 * also registered with the coin spawner.
 */
using static Vantorra.Game.Gameplay.PachinkoReward;

namespace Vantorra.Game.Gameplay;

public sealed partial class PachinkoLevelSpawner
{
    const int LargeAmount = 100;
    const float RewardHeight = 1;
    const float RewardShareOfBucket = 0.9f;

    float bucketWidth;

    public void SpawnPegReward(Vector2 pos, PachinkoReward reward, int bucket)
    {
        var skin = Manager.GetMiddleRewardShopItemSkin();
        // When no skin is left to win, the skin bucket pays the randomizer's coin reward instead.
        // Only the local variable changes, not the config's entry.
        if (reward.rewardType == PachinkoRewardType.SKIN && skin == null)
            reward = Manager.randomizer.RequireCoinReward();
        // A reward without a template leaves its bucket empty.
        if (reward.rewardPrefab is not { } template)
            return;

        var peg = SceneObject.Instantiate(template, _rewardPegParent, pos).Require<PachinkoRewardPeg>();
        (peg.reward, peg.bucket) = (reward, bucket);
        // Only the width changes: a bucket 2 units wide gets a trigger of 1.8, which stays clear
        // of the dividers.
        peg.col.Size = peg.col.Size with { X = bucketWidth * RewardShareOfBucket };
        switch (peg)
        {
            case PachinkoSkinRewardPeg:
                peg.spriteRenderer.Sprite = skin?.Img;
                break;
            case PachinkoCoinRewardPeg coins:
                _coinSpawner.RegisterReward(coins);
                // Exactly 100 already counts as large and is green; 99 is violet.
                ShowAmount(coins, reward.currencyAmount >= LargeAmount ? greenInGameMaterial : violetInGameMaterial);
                break;
            case PachinkoXpRewardPeg xp:
                _coinSpawner.RegisterXpReward(xp);
                ShowAmount(xp, greenInGameMaterial);
                break;
        }
    }

    static void ShowAmount(PachinkoAmountRewardPeg peg, Material material)
    {
        peg.amount = peg.reward.currencyAmount;
        peg.spriteRenderer.Sprite = peg.reward.currencyPreviewImg;
        peg.text.Text = peg.amount.ToStringInvariantCulture();
        peg.text.Material = material;
    }

    void BuildBuckets(Rect view)
    {
        var rewards = Manager.PachinkoRewardConfig.PachinkoReward;
        // Never more buckets than rewards, and at least one. The reward list must not be empty, or
        // Clamp throws because its upper bound is below the lower.
        int count = Math.Clamp(_config.NumberOfBuckets, 1, rewards.Count);
        bucketWidth = view.Width / count;
        for (int i = 0; i < count; i++)
        {
            float left = view.X + i * bucketWidth;
            float middle = left + bucketWidth / 2;
            // Dividers stand only between buckets, so 7 buckets get 6; the corners close the two
            // outer sides.
            if (i > 0)
                SpawnPart(_bucketWallPrefab, left, view.Y);

            var glow = SpawnPart(_bucketGlowPrefab, middle, view.Y);
            glow.Transform.LocalScale = new(bucketWidth / StripWidth, 1);
            // Chosen by distance from the middle, so an odd count looks symmetrical: 7 buckets
            // give 3, 2, 1, 0, 1, 2, 3. The remainder starts the sprites over when there are fewer
            // of them than distances.
            glow.Require<SpriteRenderer>().Sprite = _config.BucketGlowSprites[Math.Abs(i - count / 2) % _config.BucketGlowSprites.Length];
            // Rewards are read from index 0, but the bucket number stored on the peg starts at 1.
            SpawnPegReward(new(middle, view.Y + RewardHeight), rewards[i], i + 1);
        }

        SpawnPart(_bucketCornerPrefab, view.X, view.Y);
        SpawnPart(_bucketCornerPrefab, view.XMax, view.Y).Transform.LocalScale = new(-1, 1);
    }
}
