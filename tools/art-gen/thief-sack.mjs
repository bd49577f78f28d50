// The thief's sack: limp and empty at first, then bulging with coins, a few peeking from its neck.
import { svg, C, shade, path, ellipse, circle, stroke, g } from './kit.mjs';

const cloth = '#B08A5A';

/**
 * The flag picks between two fixed drawings on one canvas. Both bodies end near the same floor
 * line, 248 when full and 246 when empty, so swapping the pictures does not make the sack jump.
 */
function sack(full) {
  const dark = shade(cloth, -0.3);
  const body = full
    ? 'M128 92 C70 96 38 150 44 196 C50 236 92 248 128 248 C164 248 206 236 212 196 C218 150 186 96 128 92 Z'
    : 'M128 120 C96 126 78 170 80 204 C82 236 104 246 128 246 C152 246 174 236 176 204 C178 170 160 126 128 120 Z';
  // Matches the y where each body path starts. The tie hangs on it, spanning 86 to 104 when full,
  // which covers the seam between neck and body.
  const neckY = full ? 92 : 120;
  const coins = full
    ? g(circle(108, 72, 16, C.goldDark) + circle(108, 70, 13, C.gold) + circle(148, 68, 16, C.goldDark) + circle(148, 66, 13, C.gold) +
        circle(128, 56, 15, C.goldDark) + circle(128, 54, 12, C.goldLight))
    : '';
  const patches = full
    ? stroke('M86 150 C96 160 104 170 100 186', dark, 5) + stroke('M170 146 C160 162 158 176 166 192', dark, 5)
    : stroke('M112 170 C116 186 114 206 118 222', dark, 4) + stroke('M146 168 C142 188 146 206 140 224', dark, 4);
  const tie = path(`M${full ? 98 : 106} ${neckY - 6} L${full ? 158 : 150} ${neckY - 6} L${full ? 152 : 146} ${neckY + 12} L${full ? 104 : 110} ${neckY + 12} Z`, shade(cloth, -0.45));
  const mark = full ? ellipse(150, 200, 22, 15, shade(cloth, 0.14)) + stroke('M134 194 L166 206 M136 206 L164 194', shade(cloth, -0.25), 3) : '';
  const neck = full ? path('M104 98 C100 80 112 70 128 70 C144 70 156 80 152 98 Z', cloth) : path('M112 124 C104 100 116 92 122 96 C126 104 134 104 140 96 C146 92 152 104 144 124 Z', cloth);
  // Later shapes paint over earlier ones: coins sit in front of the neck cloth, the body covers
  // the neck's lower edge, and the tie goes last to hide that join.
  return neck + coins + path(body, cloth) + ellipse(128, full ? 236 : 238, full ? 70 : 40, 8, dark, 'opacity="0.35"') + patches + mark + tie;
}

export const pictures = {
  'thief-sack-empty': svg(256, 256, sack(false)),
  'thief-sack-full': svg(256, 256, sack(true)),
};
