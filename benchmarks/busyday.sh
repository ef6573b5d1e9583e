# The busiest day's save, shared by the window benchmarks: everything bought, popularity 3 and
# long patience, so the line fills up and every station works. Source it, then
#   busy_save DAYS [icecream|donut]    prints the progress.json of that day
busy_save() {
  local days=$1 truck=${2:-icecream} save k
  save='{"IsVideoIntroPlayed": 1, "DaysPlayed": '"$days"', "Popularity": 3, "CustomerPatience": 1000,
  "NumOfDrinks": 2, "NumOfToppings": 3, "IceCreamLevel": 3, "BowlLevel": 3, "ConeLevel": 3, "ConeMachineLevel": 3,
  "HasTipJar": 1, "HasGarbageBin": 1'
  for k in $(seq 0 11); do save="$save, \"HasDecoration_$k\": 1"; done
  if [[ $truck == donut ]]; then
    save="$save, \"HasDonutTruck\": 1, \"CurrentTruck\": 1, \"PopularityDonut\": 3, \"CustomerPatienceDonut\": 1000,
  \"FryerLevel\": 3, \"DonutTappingBoardLevel\": 3, \"MochiTappingBoardLevel\": 3, \"DressingLevel\": 2, \"SprinklesLevel\": 2,
  \"CoffeeMachineLevel\": 2, \"NumOfDrinksDonut\": 2, \"CoffeeMugLevel\": 3, \"MatchaSauceLevel\": 3, \"StrawberrySauceLevel\": 3, \"StackLevelDonut\": 2"
    for k in $(seq 0 11); do save="$save, \"HasDecorationDonut_$k\": 1"; done
  fi
  echo "$save}"
}
