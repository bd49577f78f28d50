// Names of the in-play interface pictures and repeating surfaces drawn by code.
import { svg } from './kit.mjs';
import * as H from './hud.mjs';
import { counterWood, kitchenTiles } from './surfaces.mjs';

/**
 * For drawings that return a pair of defs and body; svg takes the body first, so the two swap
 * places here. A drawing that returns a plain string must go straight to svg, since unpacking
 * would take its first two characters.
 */
const withDefs = (w, h, [defs, body]) => svg(w, h, body, defs);

export const pictures = {
  'patience-frame': svg(64, 256, H.patienceFrame()),
  'patience-fill': svg(64, 256, H.patienceFill()),
  'counter-wood': svg(1024, 128, counterWood()),
  'kitchen-tiles': svg(512, 512, kitchenTiles()),
  'order-bubble': withDefs(512, 320, H.orderBubble(512)),
  'order-bubble-small': withDefs(384, 320, H.orderBubble(384)),
  'plate-shadow': withDefs(256, 64, H.plateShadow()),
  'coin-glow': withDefs(256, 256, H.coinGlow()),
  'result-ribbon': svg(1024, 256, H.ribbon(H.RIBBON_GOLD)),
  'result-ribbon-sad': svg(1024, 256, H.ribbon(H.RIBBON_SAD)),
  'star-slot': svg(256, 256, H.starSlot()),
};
